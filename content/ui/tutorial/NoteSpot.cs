namespace Tolvek.Vantholm.Content.UI;

/// <summary>Where the lesson's note stands: tied to a pin of the screen, moved right and up from it, and how wide.</summary>
internal readonly record struct NotePlace(Vector2 Anchor, float X, float Y, float Width)
{
    /// <summary>Under the readouts along the top of a match.</summary>
    public static NotePlace Match => new(Pin.Top, 0, -SpeechLayout.NoteTop, SpeechLayout.NoteWidth);
}

/// <summary>
/// Marks where a screen wants the lesson's note, so that it covers nothing that the lesson speaks of there. While several
/// screens are up, the one that came last decides; a match has no mark and leaves the note in its own place.
/// </summary>
internal sealed class NoteSpot(NotePlace place) : Component
{
    [ThreadStatic]
    private static List<NoteSpot>? _shown;

    public static NotePlace Current => _shown is [.., var last] ? last.Place : NotePlace.Match;

    private NotePlace Place => place;

    protected override void OnEnabled() => (_shown ??= []).Add(this);

    protected override void OnDisabled() => _shown?.Remove(this);
}

/// <summary>Moves the note to the spot of the screen that is up.</summary>
internal sealed class NotePlacer(SceneObject note) : Component
{
    private NotePlace? _placed;

    protected override void OnLateUpdate()
    {
        var place = NoteSpot.Current;
        if (place == _placed)
            return;

        note.At(place.Anchor, place.X, place.Y).Wide(place.Width);
        _placed = place;
    }
}
