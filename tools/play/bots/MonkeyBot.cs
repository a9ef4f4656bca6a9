using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Clicks and drags at random, often faster than the game can answer. It leans to what can be clicked, to get further in.</summary>
public sealed class MonkeyBot(MatchPlayer match, RandomSource random) : IBot
{
    // Left to chance, every match would be given up within seconds.
    private const float ChanceToLeave = 0.05f;

    private readonly Player _player = match.Player;

    private Vector2 Anywhere => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    public void Act()
    {
        var from = random.NextFloat() switch
        {
            < 0.55f => OneOf(_player.Engine.Scenes.AllOf<UiControl>().Select(control => _player.PointOn(control.Owner))),
            < 0.7f => OneOf(_player.Engine.Scenes.AllOf<ISelectable>().Select(match.PointOn)),
            _ => Anywhere,
        };

        if (!GivesUp(from) || random.NextFloat() < ChanceToLeave)
        {
            if (random.NextFloat() < 0.25f)
                _player.Drag(from, Anywhere, random.Range(1, 12));
            else
                Click(from, times: random.NextFloat() < 0.2f ? 2 : 1);
        }

        if (match.IsRunning)
            _player.Step(random.NextFloat() < 0.3f ? 1 : random.Range(2, 20));
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
            _player.Click(point);
    }

    private bool GivesUp(Vector2 point) => _player.Engine.Ui.HitTest(point)?.Name is "LeaveButton" or "RestartButton";

    private Vector2 OneOf(IEnumerable<Vector2?> points) => points.OfType<Vector2>().ToList() is [_, ..] found ? random.Pick(found) : Anywhere;
}
