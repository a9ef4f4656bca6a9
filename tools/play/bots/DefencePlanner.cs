using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Where a tower would stand, the way it would face unless it shoots all round, and what it would kill in each lane.</summary>
public sealed record Post(Vector3 Position, float? Angle, float[] Kills);

/// <summary>A new tower, or the upgrade of one that stands.</summary>
public sealed record Purchase(string TreeId, string GradeId, ITowerConfig Tower, Post Post, ITowerView? Replaces = null);

/// <summary>
/// Finds the purchase that adds most to the defence for its price. More fire on a lane is worth less the more it has
/// already, which spreads towers over the paths and mixes their kinds.
/// </summary>
public sealed class DefencePlanner
{
    private const float SiteSpacing = 2;
    private const float Clearance = 0.6f;
    private const int Directions = 12;

    // Keeps the first tower on a lane from being worth infinitely much.
    private const float UnguardedKills = 0.5f;

    // An upgrade keeps the best ground in use, and brings abilities whose worth the estimate misses.
    private const float UpgradeBonus = 1.4f;

    private readonly MatchPlayer _match;
    private readonly Threat _threat;
    private readonly ILevelProgressProvider _progress;
    private readonly ITowersConfigsProvider _configs;
    private readonly IPlayerProfileProvider _profile;
    private readonly List<Purchase> _sites = [];
    private readonly HashSet<(Vector3 Position, string GradeId)> _refused = [];
    private (int Wave, Purchase? Purchase)? _plan;

    /// <param name="match">The one to defend.</param>
    /// <param name="onlyTree">Without one, it builds from all trees.</param>
    /// <param name="noticesSite">Is asked once for each free spot. Without it, none is overlooked.</param>
    public DefencePlanner(MatchPlayer match, string? onlyTree = null, Func<bool>? noticesSite = null)
    {
        var player = match.Player;
        (_match, _threat) = (match, new Threat(match));
        (_progress, _configs) = (player.Get<ILevelProgressProvider>(), player.Get<ITowersConfigsProvider>());
        _profile = player.Get<IPlayerProfileProvider>();

        var (ground, health) = (FreeGround().Where(_ => noticesSite?.Invoke() != false).ToList(), _threat.From(0));
        foreach (var tree in player.Get<ITowerTreeConfigsProvider>().GetItems().Where(tree => onlyTree is null || tree.Id == onlyTree))
        {
            var tower = _configs.GetItem(tree.StartGrade!.Config)!;
            _sites.AddRange(ground.Select(position => BestPost(tower, position, health)).Where(post => post.Kills.Any(kills => kills > 0))
                .Select(post => new Purchase(tree.Id, tree.StartGrade.Id, tower, post)));
        }
    }

    /// <summary>None when nothing is left to buy. The answer stands until it is settled or the next wave comes.</summary>
    public Purchase? NextPurchase()
    {
        if (_plan?.Wave != _progress.CurrentWave)
            _plan = (_progress.CurrentWave, Plan(_threat.From(_progress.CurrentWave)));

        return _plan.Value.Purchase;
    }

    public void Settle(Purchase purchase, bool isBought)
    {
        _plan = null;
        if (!isBought)
            _refused.Add((purchase.Post.Position, purchase.GradeId));
    }

    private Purchase? Plan(float[] health)
    {
        var standing = _match.Towers.ToDictionary(view => view, view => _threat.Kills(DataOf(view).TowerConfig, view.Position, view.Angle));
        var defence = Enumerable.Range(0, _threat.Lanes).Select(lane => UnguardedKills + standing.Values.Sum(kills => kills[lane])).ToArray();

        return _sites.Concat(standing.Keys.SelectMany(view => UpgradesOf(view, health)))
            .Select(purchase => (Purchase: purchase, Worth: Gain(purchase) / purchase.Tower.Price))
            .Where(offer => offer.Worth > 0 && !_refused.Contains((offer.Purchase.Post.Position, offer.Purchase.GradeId)))
            .OrderByDescending(offer => offer.Worth)
            .Select(offer => offer.Purchase)
            .FirstOrDefault(purchase => purchase.Replaces is not null || HasRoom(purchase));

        float Gain(Purchase purchase)
        {
            var lost = purchase.Replaces is { } old ? standing[old] : null;
            var gain = 0f;
            for (var lane = 0; lane < health.Length; lane++)
                gain += health[lane] * MathF.Log(1 + (purchase.Post.Kills[lane] - (lost?[lane] ?? 0)) / defence[lane]);

            return lost is null ? gain : gain * UpgradeBonus;
        }
    }

    private IEnumerable<Purchase> UpgradesOf(ITowerView view, float[] health)
    {
        var (tree, grade, _, _) = DataOf(view);
        return from id in grade.NextGrades
               where _profile.IsGradeUnlocked(id, tree.Type)
               let tower = _configs.GetItem(tree.GetGrade(id)!.Config)!
               select new Purchase(tree.Id, id, tower, BestPost(tower, view.Position, health), view);
    }

    private Post BestPost(ITowerConfig tower, Vector3 position, float[] health)
    {
        if (tower.BattleAbilities.OfType<IAttackAbilityConfig>().First().AttackSectorDegrees >= 360)
            return new Post(position, Angle: null, _threat.Kills(tower, position, 0));

        return Enumerable.Range(0, Directions).Select(step => 360f * step / Directions)
            .Select(angle => new Post(position, angle, _threat.Kills(tower, position, angle)))
            .MaxBy(post => post.Kills.Zip(health, (kills, weight) => kills * weight).Sum())!;
    }

    private IEnumerable<Vector3> FreeGround()
    {
        var corner = TerrainData.WorldSize / 2;
        for (var x = -corner.X; x < corner.X; x += SiteSpacing)
        {
            for (var z = -corner.Y; z < corner.Y; z += SiteSpacing)
            {
                if (new Vector3(x, 0, z) is var point && IsFree(point) && _match.IsInReach(point))
                    yield return point;
            }
        }
    }

    private bool HasRoom(Purchase purchase)
    {
        var footprint = _match.Player.Engine.Assets.Load<Template>(purchase.Tower.ResourceName).Sample.Get<ITowerView>().Collider;
        var turn = (purchase.Post.Angle ?? 90) - 90;
        return IsFree(purchase.Post.Position) && Enumerable.Range(0, TowerStandCheckerUtil.TerrainCheckPointsCount).All(step =>
        {
            var outwards = Vector2.UnitX.Rotated(360f * step / TowerStandCheckerUtil.TerrainCheckPointsCount);
            var rim = footprint.ClosestPoint(outwards.OnGround() * 10).XZ + outwards * Clearance;
            return IsFree(purchase.Post.Position + rim.Rotated(turn).OnGround());
        });
    }

    private bool IsFree(Vector3 point) =>
        _match.Level.Terrain.TryGetTerrainType(point, isScreenPosition: false, out var kind) && kind == TerrainType.Ground;

    private TowerData DataOf(ITowerView view) => _match.Registry.GetTowerData(view.Id);
}
