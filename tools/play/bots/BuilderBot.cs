namespace Tolvek.Vantholm.Tools.Play;

/// <summary>Buys whatever adds most to the defence for its price, and saves up for it. It never sells, nor calls a wave early.</summary>
public sealed class BuilderBot(MatchPlayer match, DefencePlanner planner, HeroPilot? hero, float secondsToThink) : IBot
{
    private const float SmallestTurn = 20;

    public void Act()
    {
        hero?.Act();
        if (match.IsRunning && planner.NextPurchase() is { } purchase && purchase.Tower.Price <= match.Money)
            planner.Settle(purchase, isBought: Buy(purchase));

        match.Player.StepSeconds(secondsToThink);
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
