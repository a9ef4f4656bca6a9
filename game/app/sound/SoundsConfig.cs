/*
 * Builds the typed names by which the code addresses the sound bank. Each name is taken from its
 * property with nameof, so renaming a property also changes what is asked of the bank, and the two
 * must change together. The objects are made once with the config, and each property returns the
 * same one every time.
 */
using Quarn.Engine.Audio;

namespace Tolvek.Vantholm.App.Sounds;

/// <summary>Names the parameters, switches and events that the game's code uses. The bank says how each of them sounds.</summary>
public sealed class SoundsConfig
{
    /// <summary>
    /// The first argument that the four music switches share. Here nameof yields the constant's own
    /// name, "Music", without reading its value.
    /// </summary>
    private const string Music = nameof(Music);

    /// <summary>
    /// SoundManager drives this and SystemMusic with volumes from 0 to 1.
    /// </summary>
    public SoundParameter SystemSfx { get; } = new(nameof(SystemSfx));
    public SoundParameter SystemMusic { get; } = new(nameof(SystemMusic));
    public SoundParameter MachineGunShootingRate { get; } = new(nameof(MachineGunShootingRate));

    /// <summary>
    /// Made of two names: "Music" and then "MainTheme". The second is what tells the switches
    /// apart.
    /// </summary>
    public SoundSwitch MainTheme { get; } = new(Music, nameof(MainTheme));
    public SoundSwitch Defeat { get; } = new(Music, nameof(Defeat));
    public SoundSwitch Win { get; } = new(Music, nameof(Win));
    public SoundSwitch Campaign1 { get; } = new(Music, nameof(Campaign1));

    public SoundEvent RifleShoot { get; } = new(nameof(RifleShoot));
    public SoundEvent TankShoot { get; } = new(nameof(TankShoot));
    public SoundEvent MachineGunShoot { get; } = new(nameof(MachineGunShoot));
    public SoundEvent BulletHit { get; } = new(nameof(BulletHit));
    public SoundEvent ProjectileHit { get; } = new(nameof(ProjectileHit));
    /// <summary>
    /// The property's spelling is the event's name, so change it only together with the bank. Enemy
    /// shots have events of their own, apart from those without the prefix.
    /// </summary>
    public SoundEvent EnemyMashineGunShoot { get; } = new(nameof(EnemyMashineGunShoot));
    public SoundEvent EnemyRifleShoot { get; } = new(nameof(EnemyRifleShoot));
    public SoundEvent EnemyTankShoot { get; } = new(nameof(EnemyTankShoot));
    /// <summary>
    /// Heard on button clicks through PlayButtonSound, and also as the sample when the sound slider
    /// is let go.
    /// </summary>
    public SoundEvent UiClick { get; } = new(nameof(UiClick));
    public SoundEvent PauseButton { get; } = new(nameof(PauseButton));
    public SoundEvent PlayButton { get; } = new(nameof(PlayButton));
    public SoundEvent TowerButton { get; } = new(nameof(TowerButton));
    public SoundEvent SellTower { get; } = new(nameof(SellTower));
    /// <summary>
    /// The ending is part of the name too: the bank is asked for "StartEndOfTimerEvent".
    /// </summary>
    public SoundEvent StartEndOfTimerEvent { get; } = new(nameof(StartEndOfTimerEvent));
    public SoundEvent StopEndOfTimerEvent { get; } = new(nameof(StopEndOfTimerEvent));
    public SoundEvent UpgradeTower { get; } = new(nameof(UpgradeTower));
    public SoundEvent PauseSounds { get; } = new(nameof(PauseSounds));
    public SoundEvent ResumeSounds { get; } = new(nameof(ResumeSounds));
    public SoundEvent PlayBrokeIcon { get; } = new(nameof(PlayBrokeIcon));
    public SoundEvent PlayStarAppear { get; } = new(nameof(PlayStarAppear));
    public SoundEvent PlayGetStars { get; } = new(nameof(PlayGetStars));
    public SoundEvent PlayMusic { get; } = new(nameof(PlayMusic));
    /// <summary>
    /// SoundManager.DisableAllSounds posts this event.
    /// </summary>
    public SoundEvent StopMusic { get; } = new(nameof(StopMusic));
    public SoundEvent StopAll { get; } = new(nameof(StopAll));
    public SoundEvent BaseDestruction { get; } = new(nameof(BaseDestruction));
    public SoundEvent PlayBaseAlert { get; } = new(nameof(PlayBaseAlert));
    public SoundEvent StopBaseAlert { get; } = new(nameof(StopBaseAlert));
    public SoundEvent PlaceTower { get; } = new(nameof(PlaceTower));
    public SoundEvent WaveStart { get; } = new(nameof(WaveStart));
    public SoundEvent EnemyHeroDie { get; } = new(nameof(EnemyHeroDie));
    public SoundEvent EnemyVehicleExplosion { get; } = new(nameof(EnemyVehicleExplosion));
    public SoundEvent HumanHit { get; } = new(nameof(HumanHit));
    public SoundEvent VehicleHit { get; } = new(nameof(VehicleHit));
    /// <summary>
    /// The sample that SoundWidgetMediator plays when the music slider is let go.
    /// </summary>
    public SoundEvent PlayMusicSlider { get; } = new(nameof(PlayMusicSlider));
    public SoundEvent HeroRespawn { get; } = new(nameof(HeroRespawn));
    public SoundEvent HeroUpgrade { get; } = new(nameof(HeroUpgrade));
    public SoundEvent HeroMove { get; } = new(nameof(HeroMove));
    public SoundEvent HeroDeath { get; } = new(nameof(HeroDeath));
    public SoundEvent PilotVoice { get; } = new(nameof(PilotVoice));
    public SoundEvent TargetMarked { get; } = new(nameof(TargetMarked));
    public SoundEvent AirplaneFly { get; } = new(nameof(AirplaneFly));
    public SoundEvent BombFalling { get; } = new(nameof(BombFalling));
    public SoundEvent BombExplosion { get; } = new(nameof(BombExplosion));
}
