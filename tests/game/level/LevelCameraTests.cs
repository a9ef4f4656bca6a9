/*
 * Checks the camera and ground effects of a real level scene by stepping frames: the camera rig's
 * rest and shake, the grey filter, and the tracks on the ground. Each test builds its own host and
 * level, then the controller or mediator under test on the level's parts. StepUntil returns the
 * number of frames it took, which serves as the clock.
 */
using Assets.Scripts.Tolvek.Vantholm.Quality;
using Quarn.App.Monos;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.CameraGrayscale;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class LevelCameraTests
{
    [Fact]
    public void The_rig_rests_after_three_still_seconds_and_wakes_to_shake_when_the_match_is_lost()
    {
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host);
        var (state, driver, camera) = (new GameStateController(), level.Find<CameraRigDriver>(), level.Cameras.Camera.Transform);
        using var controller = new LevelVirtualCameraController(
            new LevelVirtualCameraProvider(level.Find<VirtualCamera>()), state, level.Cameras);
        var home = camera.Position;

        // Three seconds are 180 frames at 60 a second, with a few to spare.
        Assert.InRange(host.StepUntil(() => !driver.Enabled), 180, 184);

        state.SetGameState(GameState.LoseMatch);
        // The shake has to move the camera by more than half a unit within 20 frames.
        host.StepUntil(() => Vector3.Distance(camera.Position, home) > 0.5f, frameLimit: 20);
        // The driver sleeps after 180 still frames, so a count from 200 to 245 leaves 20 to 65
        // frames for the rest of the shake.
        Assert.InRange(host.StepUntil(() => !driver.Enabled), 200, 245);
        Assert.InRange(Vector3.Distance(camera.Position, home), 0, 0.001f);
    }

    [Fact]
    public void A_level_starts_in_colour_and_stays_grey_once_told_to()
    {
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host);
        var effect = level.Find<CameraGrayscaleEffect>();

        host.Step();
        Assert.False(effect.Enabled);

        new CameraController(level.Cameras, effect).SetGrayscaleEffectActive(true);
        host.Step(2);
        Assert.True(effect.IsRunning);
    }

    [Fact]
    public void Tracks_show_at_high_quality_once_the_waves_have_begun()
    {
        using var host = new TestHost(TestLevel.Catalog);
        var level = new TestLevel(host);
        var progress = new LevelProgressProvider(new SignalBus());
        using var mediator = new GroundMapMediator(progress, level.Data, level.Quality, host.Add(new MonoUpdater()));
        var (ground, stamper) = (level.Data.Map.Owner.Get<MeshRenderer>(), level.Find<StamperCameraView>().Owner.Get<Camera>());
        // These are the only frames stepped in this test, hence the three texture updates expected
        // below. The later changes must therefore show at once, without a frame.
        host.Step(3);

        Assert.Equal((0, true), State());
        // Enemies left to fight mark the start of the waves. Until then the stamping camera
        // already runs, but the ground shows no trails.
        progress.WaveEnemiesLeft = 5;
        Assert.Equal((1, true), State());
        // Low quality turns off both the trails and the camera that stamps them, and going back
        // restores both, as the waves are still on.
        level.Quality.SetQualityLevel(QualityLevel.Low);
        Assert.Equal((0, false), State());
        level.Quality.SetQualityLevel(QualityLevel.High);
        Assert.Equal((1, true), State());

        Assert.Equal(3, Assert.IsType<UpdatableTexture>(ground.Material[Map.DirtTexPropertyId].Texture).Updates);
        // The map is centred on zero, so its width is twice 93.75.
        Assert.Equal((new MapInfo(-93.75f, 93.75f), 187.5f), (mediator.GetMapInfo(), mediator.GetMapWidth()));

        (float, bool) State() => (ground.Properties[Map.TrailsEnabledPropertyId].Number, stamper.Enabled);
    }
}
