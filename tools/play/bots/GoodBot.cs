namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Buys whatever adds most to the defence for its price, and saves up for it. It never sells, nor calls a wave early.</summary>
public sealed class GoodBot(MatchPlayer match) : IBot
{
    private const float SecondsToThink = 0.5f;
    private const float SmallestTurn = 20;

    private readonly DefencePlanner _planner = new(match);
    private readonly HeroPilot _hero = new(match);

    public void Act()
    {
        _hero.Act();
        if (match.IsRunning && _planner.NextPurchase() is { } purchase && purchase.Tower.Price <= match.Money)
            _planner.Settle(purchase, isBought: Buy(purchase));

        match.Player.StepSeconds(SecondsToThink);
    }

    private bool Buy(Purchase purchase)
    {
        if (purchase.Replaces is not { } old)
            return match.Build(purchase.TreeId, purchase.Post.Position, purchase.Post.Angle) is not null;

        var tower = match.Upgrade(old, purchase.GradeId);
        if (tower is not null && purchase.Post.Angle is { } angle && MathF.Abs(Scalar.TurnBetween(tower.Angle, angle)) > SmallestTurn)
            match.Turn(tower, angle);

        match.CloseOverview();
        return tower is not null;
    }
}
