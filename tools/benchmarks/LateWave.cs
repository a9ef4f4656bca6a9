using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>
/// The last mission on its hardest difficulty, played for real by the good bot with what the campaign before it earns,
/// until a late wave crowds the roads.
/// </summary>
public sealed class LateWave
{
    public const string Mission = "Mission 7";
    public const int Difficulty = 2;

    private readonly Player _player;
    private readonly MatchPlayer _match;
    private readonly IBot _bot;
    private readonly ILevelProgressProvider _progress;

    /// <param name="player">It has entered <see cref="Mission"/> on <see cref="Difficulty"/>, and just now.</param>
    public LateWave(Player player)
    {
        (_player, _match, _progress) = (player, new MatchPlayer(player), player.Get<ILevelProgressProvider>());
        _bot = Bots.Create(BotKind.Good, _match, player.Engine.Random.Create("Bot"));
    }

    // Of those that the last wave sends, the share that is on the roads at once when it is measured.
    private const float Crowd = 2f / 3;

    public int Enemies => _match.World.With<FractionEnemyTag, AliveTag>().Count;

    public int Towers => _match.Towers.Count;

    /// <summary>Counted from 1.</summary>
    public int Wave => _progress.CurrentWave + 1;

    /// <summary>Gives a game that has not started the profile of a player who has won every level before this one.</summary>
    public static void Prepare(Player player) =>
        player.EditProfile(profile => new Progression(player.Configs).AdvanceTo(Mission, Difficulty, profile));

    /// <summary>Lets the bot play until the last wave crowds the roads.</summary>
    public void Reach()
    {
        var waves = _match.Level.Config.Waves;
        var crowd = (int)(Crowd * waves[^1].GetEnemyPacks.Sum(pack => pack.Amount));
        while (Wave < waves.Count || Enemies < crowd)
        {
            if (!_match.IsRunning)
                throw new InvalidOperationException($"The match ended in wave {Wave} before {crowd} enemies of its last were on the roads.");

            _bot.Act();
        }
    }
}
