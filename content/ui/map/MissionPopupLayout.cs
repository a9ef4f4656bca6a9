/*
 * Builds the mission popup and the view model it shares with the main screen. Build makes the
 * line, the position blend and the difficulty animator, gives them to the view model, and hands
 * that out for the caller to attach above the popup, where the popup's bindings look for it. Of
 * the nested points, Side picks the half of the screen, and Flight carries the blend and the
 * opening animation for the line and the panel.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Bindings;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using SkiaSharp;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Ui;
using Tolvek.Vantholm.Utils;
using static Quarn.Engine.Bindings.Bind<Tolvek.Vantholm.Meta.UI.MetaMainScreenViewModel>;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>The briefing of a mission. It flies out of the marker to the other side of the screen, and keeps a line to it.</summary>
internal static class MissionPopupLayout
{
    private const float Width = MapPicture.Width + 2 * Space.Large;
    private const float FromMiddle = 500;
    private const int LineWidth = 24;

    /// <summary>They are the names of the selector's parameters too.</summary>
    private static readonly (string Name, string Text)[] Difficulties =
        [("Easy", "difficulty_easy"), ("Normal", "difficulty_normal"), ("Hard", "difficulty_hard")];

    /// <summary>
    /// A channel animates numbers, so the flag is read as 1 or 0 and written as true above 0.5.
    /// </summary>
    private static readonly Channel Chosen =
        Channel.Of<ButtonLook>(look => look.IsSelected ? 1 : 0, (look, on) => look.IsSelected = on > 0.5f);

    /// <summary>
    /// Adds one state for each difficulty: while the parameter Easy holds, the button
    /// DifficultyEasy under the animator's row is selected. The names must match those given in
    /// Difficulty, and a fade of 0 makes the change immediate.
    /// </summary>
    private static readonly AnimationGraph Choosing = Difficulties.Aggregate(new AnimationGraph(), (graph, difficulty) =>
        graph.While(difficulty.Name, Clip.Rest.Key("Difficulty" + difficulty.Name, Chosen, 1), fade: 0));

    /// <summary>
    /// The empty path is the widget with the animator, which must therefore carry the PositionBlend
    /// too; Panel is a path below it. Within 0.3 s the blend runs from 0 to 1 while the panel grows
    /// from 0.15 of its size to full.
    /// </summary>
    private static readonly Clip Flight = Clip.Once(0.3f)
        .Key("", Channel.Of<PositionBlend>(blend => blend.Blend, (blend, share) => blend.Blend = share), 0, 1)
        .Key("Panel", Channel.Scale, 0.15f, 1);

    // Its left half is the end at the marker.
    private static readonly Texture Leader = Texture.Draw(2 * LineWidth, LineWidth, canvas =>
    {
        const float middle = LineWidth / 2f;
        // The wider ink pass goes first, so that the signal pass over it leaves a rim of ink
        // showing. On the texture of 48 by 24 the dot is centred at x = 11, and the line runs from
        // x = 12 to the right edge.
        foreach (var (color, rim) in new[] { (Theme.Ink, Theme.Rim), (Palette.Signal, 0) })
        {
            using var paint = new SKPaint { Color = color.ForCanvas, IsAntialias = true, StrokeWidth = 5 + 2 * rim };
            canvas.DrawLine(middle, middle, 2 * LineWidth, middle, paint);
            canvas.DrawCircle(middle - 1, middle, 7 + rim, paint);
        }
    }, TextureFilter.Linear);

    /// <param name="viewModel">Of the main screen, on which the popup belongs.</param>
    public static SceneObject Build(out MetaMainScreenViewModel viewModel)
    {
        var close = Call(vm => vm.OnQuestPopupCloseClicked());
        var (selector, blend) = (new Animator(Choosing), new PositionBlend());
        var line = new UiLineRenderer { Texture = Leader, LineThickness = LineWidth, Points = [Vector2.One, Vector2.Zero] };
        viewModel = new MetaMainScreenViewModel { LineRenderers = [line], PositionBlends = [blend], DifficultyAnimators = [selector] };

        var panel = TitledPanel(
                Value(vm => vm.LevelName),
                close,
                Preview(),
                Paragraph(Value(vm => vm.LevelDescription), TextSize.Small),
                Row(Difficulties.Select(Difficulty)).Named("Difficulties").FillWidth().With(selector),
                Enemies(),
                Button(Icons.Play, "mission_play", Tone.Main).Named("PlayButton").FillWidth()
                    .OnClick(Call(vm => vm.OnPlayMatchButtonCLicked())))
            .Wide(Width).Gap(Space.Small);

        var flight = Point(Point().Named("Line").With(line), panel).Named("Flight").With(blend, new Animator(Flight));
        var side = Point(flight).Named("Side")
            .Placed(Value(vm => vm.IsQuestPopupInLeft).Select(isLeft => new Vector2(isLeft ? -FromMiddle : FromMiddle, 0)));

        // Nothing covers the map around the panel, so that a marker tapped meanwhile still hears of it.
        return Area(side).Named("MissionPopup").RevealedIf(Value(vm => vm.IsQuestPopupOpened));
    }

    /// <summary>
    /// An area of no size covers nothing and only gives its children an origin.
    /// </summary>
    private static SceneObject Point(params SceneObject[] children) => Area(children).Sized(0);

    private static SceneObject Preview()
    {
        var picture = Icon(Value(vm => vm.LevelPreview)).Sized(MapPicture.Width, MapPicture.Height)
            .ShownIf(Value(vm => !vm.IsQuestPreviewLoading));

        // The frame is thick enough to round off the picture's corners.
        var frame = Area().With(new UiBox { Color = Theme.Ink, Radius = 14, Stroke = 6, Inset = -Theme.Rim });
        var waves = Pill(Icon(Icons.Flag, 40), Label(Localized("mission_waves", Value(vm => vm.WavesCount)), TextSize.Small))
            .Named("Waves").Tall(56).Docked(Pin.BottomLeft, Space.Small);

        // The order matters: the frame has to lie over the edge of the clipped picture, and the
        // wave count over both.
        return Area(Area(Spinner().ShownIf(Value(vm => vm.IsQuestPreviewLoading)), picture).Clipped(), frame, waves)
            .Named("Preview").Tall(300);
    }

    /// <summary>
    /// The index gives the stars, from one for Easy (0) to three for Hard (2), and goes to the view
    /// model as the chosen difficulty, so the order of Difficulties matters.
    /// </summary>
    private static SceneObject Difficulty((string Name, string Text) difficulty, int index)
    {
        var stars = Row(Enumerable.Range(0, index + 1).Select(_ => Icon(Icons.Star, 38))).Gap(0);
        return Button(Tone.Quiet, Column(stars, Label(difficulty.Text, TextSize.Small)).Gap(0))
            .Named("Difficulty" + difficulty.Name).WidthWithin(0).FillWidth().Tall(108)
            .Set<ButtonLook>(look => look.SelectedTone = Tone.Confirm).OnClick(Call(vm => vm.ClickChangeLevelDifficult(index)));
    }

    // The pictures have margins of their own. Overlapping those makes room for all ten kinds.
    private static SceneObject Enemies() => Well(
            Caption("mission_enemies"),
            Row().Gap(-12).Tall(76)
                .Listing(Value(vm => vm.EnemyIconViews), () => Icon(Bind<EnemyIconView>.Value(enemy => enemy.Icon), 73)))
        .Named("Enemies").Gap(0).Padded(Space.Tiny).FillWidth();
}
