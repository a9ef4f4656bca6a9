/*
 * Registers a template and pictures for each entry in Looks, and templates for the headquarters
 * and the hero's target marker. Registering only stores functions; models are built and pictures
 * taken when a key is asked for. Pictures show the bare model, without the view, bars or Scale of
 * its template.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Assets;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Models;
using Tolvek.Vantholm.Match.View;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>The templates of everything on the field, and the pictures that are rendered from their models.</summary>
public static class ViewCatalog
{
    private static readonly ModelPicture Icon = new(192, 192) { Pitch = 30 };
    private static readonly ModelPicture Picture = new(448, 448);
    /// <summary>
    /// Since Scale is not applied to pictures, the focus height is in the model's own units and one
    /// pose serves heroes of different scales.
    /// </summary>
    private static readonly ModelPicture Portrait = new(256, 256) { Yaw = 200, Pitch = 8, Focus = new Vector3(0, 2.55f, 0), ViewSize = 1.65f };

    private static readonly Model TargetMarker = new("Hero Target Marker",
        Earthworks.Hoop(Signal, radius: 1.5),
        Part("Pointer", (0, 1, 0), Lathe(Signal, 4, (0, 1), (1.1, 2.6), (0, 3.2))));

    /// <summary>
    /// "Pointer" must match the part's name in TargetMarker. Two waves in 1.6 seconds make a bob of
    /// 0.8 seconds.
    /// </summary>
    private static readonly Clip Bob = Clip.Loop(1.6f).Wave("Pointer", Channel.Y, 0.4f, cycles: 2).Key("Pointer", Channel.Yaw, 0, 45, 90, 135, 180);

    public static Catalog AddViews(this Catalog catalog)
    {
        foreach (var (id, recipe) in Looks.Towers)
        {
            // The template and both pictures share this one look, so the recipe runs once. If it
            // throws, Lazy keeps the exception and throws it again at each use.
            var look = new Lazy<TowerLook>(recipe);
            catalog.AddTemplate($"tower_{id}", () => look.Value.Build())
                .AddPicture($"icon_tower_{id}", Icon, () => look.Value.Model)
                .AddPicture($"picture_tower_{id}", Picture, () => look.Value.Model);
        }

        foreach (var (id, recipe) in Looks.Enemies)
        {
            var look = new Lazy<UnitLook>(recipe);
            catalog.AddTemplate($"unit_{id}", () => look.Value.BuildEnemy()).AddPicture($"icon_unit_{id}", Icon, () => look.Value.Model);
        }

        foreach (var (id, recipe) in Looks.Heroes)
        {
            var look = new Lazy<UnitLook>(recipe);
            catalog.AddTemplate($"hero_{id}", () => look.Value.BuildHero())
                .AddPicture($"icon_hero_{id}", Portrait, () => look.Value.Model)
                .AddPicture($"picture_hero_{id}", new ModelPicture(640, 640) { Yaw = 205, Pitch = 12 }, () => look.Value.Model);
        }

        return catalog
            .AddTemplate("headquarters", HeadquartersLook.Build)
            .AddTemplate("HeroTargetMarker", () => TargetMarker.Build(new Animator(Bob), new ViewBase()));
    }

    /// <summary>
    /// The model comes as a function, because reading it while registering would run the recipe at
    /// once.
    /// </summary>
    private static Catalog AddPicture(this Catalog catalog, string key, ModelPicture pose, Func<Model> model) =>
        catalog.AddAsset(key, () => pose.Of(model().Build()));
}
