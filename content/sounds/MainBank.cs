/*
 * Ties sound events to what happens when they are posted: a clip plays, or a bus or another event
 * is stopped, paused or resumed. AddSounds registers Create in the catalog, and Create passes one
 * new bank through five groups of bindings. The events come from the sounds config and from Sfx,
 * the clips from SignalSounds and BattleSounds. Cue, Call and Din choose the bus and the limits of
 * a clip, and that choice decides whether a pause or a stop reaches it.
 */
using Quarn.Engine.Assets;
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Content.Sounds;

/// <summary>The game's one sound bank: what each event does.</summary>
public static class MainBank
{
    /// <summary>
    /// Stays above the buses: static fields are set in the order they are written, and the buses
    /// read Config as they are made.
    /// </summary>
    private static readonly SoundsConfig Config = new();

    // Only the battle is held by a pause. The pause button's own click, the sliders and the music go on.
    private static readonly SoundBus Battle = new(nameof(Battle), Config.SystemSfx, VoiceLimit: 40);
    /// <summary>
    /// Shares SystemSfx with Battle but is a bus of its own, because PauseBus and StopBus name a
    /// whole bus. A click moved to Battle would be held by the pause.
    /// </summary>
    private static readonly SoundBus Interface = new(nameof(Interface), Config.SystemSfx, VoiceLimit: 8);
    private static readonly SoundBus Music = new(nameof(Music), Config.SystemMusic, VoiceLimit: 6);

    public static Catalog AddSounds(this Catalog catalog) => catalog.AddAsset(SoundBank.KeyOf(SoundManager.BankName), Create);

    public static SoundBank Create() => new SoundBank().AddMusic().AddInterface().AddOrders().AddWeapons().AddImpacts();

    /// <summary>
    /// PlayMusic lists four selections, each with its theme. The slider's sample plays on the Music
    /// bus, so it goes through SystemMusic like the music itself.
    /// </summary>
    private static SoundBank AddMusic(this SoundBank bank) => bank
        // A restart starts the music a moment before it selects the march. The delay keeps the old piece from being heard.
        .Add(Config.PlayMusic, new PlaySelected(Music,
            (Config.Campaign1, Themes.Island), (Config.MainTheme, Themes.March),
            (Config.Win, Themes.Victory), (Config.Defeat, Themes.Defeat))
        {
            Delay = 0.6f,
            Fade = 0.8f,
        })
        // A match that is left from its pause is never resumed, so its held voices go with its music.
        .Add(Config.StopMusic, new StopBus(Music, Fade: 0.5f), new StopBus(Battle, Fade: 0.3f))
        .Add(Config.StopAll, new StopBus(Music), new StopBus(Battle), new StopBus(Interface))
        .Add(Config.PauseSounds, new PauseBus(Battle))
        .Add(Config.ResumeSounds, new ResumeBus(Battle))
        .Add(Config.PlayMusicSlider, new PlaySound(Music, SignalSounds.MusicSample));

    /// <summary>
    /// BaseDestruction takes its clip from BattleSounds but plays on Interface, so neither
    /// PauseSounds nor StopMusic touches the collapse. Of the stops bound here, only StopAll
    /// reaches this bus.
    /// </summary>
    private static SoundBank AddInterface(this SoundBank bank) => bank
        .Add(Config.UiClick, Cue(SignalSounds.Click))
        .Add(Config.TowerButton, Cue(SignalSounds.Pick))
        .Add(Config.PauseButton, Cue(SignalSounds.Pause))
        .Add(Config.PlayButton, Cue(SignalSounds.ToArms))
        .Add(Config.PlayBrokeIcon, Cue(SignalSounds.MarkerBreaks))
        .Add(Config.PlayStarAppear, Cue(SignalSounds.StarAppears))
        .Add(Config.PlayGetStars, Cue(SignalSounds.StarCollected))
        .Add(Config.BaseDestruction, Cue(BattleSounds.Collapse))
        .Add(Sfx.Reward, Cue(SignalSounds.Reward))
        .Add(Sfx.Swish, Cue(SignalSounds.Swish));

    /// <summary>
    /// These play on Battle and so wait while it is paused. A StopEvent must name the very event
    /// that started the sound. The alarm's clip loops, so PlayBaseAlert relies on StopBaseAlert, or
    /// on a stop of the whole bus, to end it.
    /// </summary>
    private static SoundBank AddOrders(this SoundBank bank) => bank
        .Add(Config.PlaceTower, Call(SignalSounds.Build))
        .Add(Config.UpgradeTower, Call(SignalSounds.Upgrade))
        .Add(Config.SellTower, Call(SignalSounds.Sell))
        .Add(Config.StartEndOfTimerEvent, Call(SignalSounds.Tick))
        .Add(Config.StopEndOfTimerEvent, new StopEvent(Config.StartEndOfTimerEvent))
        .Add(Config.WaveStart, Call(SignalSounds.WaveCall))
        .Add(Config.PlayBaseAlert, Call(SignalSounds.Alarm))
        .Add(Config.StopBaseAlert, new StopEvent(Config.PlayBaseAlert, Fade: 0.3f))
        .Add(Config.HeroRespawn, Call(SignalSounds.HeroArrives))
        .Add(Config.HeroUpgrade, Call(SignalSounds.HeroPromoted))
        .Add(Config.HeroMove, Call(SignalSounds.HeroOrdered))
        .Add(Config.HeroDeath, Call(SignalSounds.HeroFalls))
        .Add(Config.EnemyHeroDie, Call(SignalSounds.ChampionFalls))
        .Add(Config.TargetMarked, Call(SignalSounds.TargetMarked))
        .Add(Config.PilotVoice, Call(SignalSounds.Radio))
        .Add(Config.AirplaneFly, Call(BattleSounds.Plane))
        .Add(Config.BombFalling, Call(BattleSounds.BombWhistle))
        .Add(Config.BombExplosion, Call(BattleSounds.Bombs));

    /// <summary>
    /// Share is used where a weapon has both an Sfx event and a config event, so that both lead to
    /// the same sound. Those bound with Add have an Sfx event alone.
    /// </summary>
    private static SoundBank AddWeapons(this SoundBank bank) => bank
        .Share(Din(BattleSounds.Rifle, gap: 0.06f), Sfx.Rifle, Config.RifleShoot)
        .Share(Din(BattleSounds.MachineGun, gap: 0.06f), Sfx.MachineGun, Config.MachineGunShoot)
        .Share(Din(BattleSounds.Cannon), Sfx.Cannon, Config.TankShoot)
        .Share(Din(BattleSounds.EnemyRifle), Sfx.EnemyRifle, Config.EnemyRifleShoot)
        .Share(Din(BattleSounds.EnemyMachineGun), Sfx.EnemyMachineGun, Config.EnemyMashineGunShoot)
        .Share(Din(BattleSounds.EnemyCannon), Sfx.EnemyCannon, Config.EnemyTankShoot)
        .Add(Sfx.MultiBarrel, Din(BattleSounds.MultiBarrel))
        .Add(Sfx.MultiBarrelEnd, Din(BattleSounds.MultiBarrelEnd))
        .Add(Sfx.Marksman, Din(BattleSounds.Marksman))
        .Add(Sfx.Flame, Din(BattleSounds.Flame, gap: 0.18f))
        .Add(Sfx.FlameEnd, Din(BattleSounds.FlameEnd))
        .Add(Sfx.GrenadeThrow, Din(BattleSounds.GrenadeThrow))
        .Add(Sfx.Autocannon, Din(BattleSounds.Autocannon))
        .Add(Sfx.Howitzer, Din(BattleSounds.Howitzer))
        .Add(Sfx.Rocket, Din(BattleSounds.Rocket));

    /// <summary>
    /// The last binding copies what Din returns and changes only its pitch spread, from 0.08 to
    /// 0.18. The gap of 0.14 and the pan spread of 0.35 stay.
    /// </summary>
    private static SoundBank AddImpacts(this SoundBank bank) => bank
        .Share(Din(BattleSounds.SoldierHit), Sfx.SoldierHit, Config.HumanHit, Config.BulletHit)
        .Share(Din(BattleSounds.ArmourHit, gap: 0.12f), Sfx.ArmourHit, Config.VehicleHit)
        .Share(Din(BattleSounds.SmallExplosion), Sfx.SmallExplosion, Config.ProjectileHit)
        .Share(Din(BattleSounds.VehicleDeath, gap: 0.15f), Sfx.VehicleDeath, Config.EnemyVehicleExplosion)
        .Add(Sfx.LargeExplosion, Din(BattleSounds.LargeExplosion, gap: 0.15f))
        .Add(Sfx.LethalHit, Din(BattleSounds.LethalHit))
        .Add(Sfx.SoldierDeath, Din(BattleSounds.SoldierDeath, gap: 0.14f) with { PitchSpread = 0.18f });

    /// <summary>
    /// Binds one and the same action object to each event. The lambda ignores the running result
    /// and adds to the bank it was given, which relies on Add changing that bank in place. With no
    /// events the bank comes back as it was.
    /// </summary>
    private static SoundBank Share(this SoundBank bank, SoundAction action, params SoundEvent[] events) =>
        events.Aggregate(bank, (_, soundEvent) => bank.Add(soundEvent, action));

    private static PlaySound Cue(SoundClip clip) => new(Interface, clip);

    /// <summary>
    /// Limit is set to 2 for each call on its own, beside the 40 voices that the Battle bus allows
    /// in all.
    /// </summary>
    private static PlaySound Call(SoundClip clip) => new(Battle, clip) { Limit = 2 };

    /// <summary>What is heard by the dozen, and never twice alike.</summary>
    private static PlaySound Din(SoundClip clip, float gap = 0.09f) => Din([clip], gap);

    /// <summary>
    /// The overload for a single clip wraps it in an array and hands on its own gap. The default of
    /// 0.09 is therefore written twice, and a change to one must be made to the other.
    /// </summary>
    private static PlaySound Din(SoundClip[] takes, float gap = 0.09f) =>
        new(Battle, takes) { Gap = gap, PitchSpread = 0.08f, PanSpread = 0.35f };
}
