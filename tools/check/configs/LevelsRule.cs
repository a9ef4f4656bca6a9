/*
 * Walks from a level to its waves and from a wave to its packs, and reports a gap or a value out
 * of range at the field that holds it. Check sees to the level's own values and rewards, and hands
 * the waves one by one to CheckWave. Neither method returns early, so one run can name several
 * mistakes in the same level.
 */
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>A level has waves, a wave has packs, a pack has units, and its units and rewards exist.</summary>
public sealed class LevelsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var level in content.Configs.Levels)
        {
            var file = ConfigFiles.Level(level.Id);
            content.RequireAtLeast(0, level.Values.WavesInterval, file["wavesInterval"]);
            content.Require(level.Waves.Count > 0, file["waves"], "there is no wave");
            foreach (var (index, wave) in level.Waves.Index())
                CheckWave(content, wave, file["waves"][index]);

            foreach (var (index, reward) in level.Rewards.Index())
            {
                content.RequireId(content.Configs.Rewards, "reward", reward.RewardId, file["rewards"][index]["rewardId"]);
                content.RequireAtLeast(1, reward.Count, file["rewards"][index]["count"]);
            }
        }
    }

    /// <summary>
    /// The place is the wave's own, with the packs indexed directly under it: the unit of the
    /// second pack in the first wave is at waves, 0, 1, unit.
    /// </summary>
    private static void CheckWave(CheckedContent content, IWaveConfig wave, DataPlace place)
    {
        content.Require(wave.GetEnemyPacks.Count > 0, place, "the wave is empty");
        foreach (var (index, pack) in wave.GetEnemyPacks.Index())
        {
            content.RequireId(content.Configs.Units, "unit", pack.Unit, place[index]["unit"]);
            content.RequireAtLeast(1, pack.Amount, place[index]["amount"]);
            content.RequireAtLeast(0, pack.StartDelay, place[index]["startDelay"]);
            content.RequireAtLeast(0, pack.Cooldown, place[index]["cooldown"]);
        }
    }
}
