/*
 * Shows one of three signs by the mission's state and drives the star animators through their
 * parameters. ConfigureView puts a marker into its final look at once. For a change that the
 * player watches, AnimateChangeState switches the sign with no stars earned and triggers the
 * break-up of the old marker; EarnStar then lights the stars one by one.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Input;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>The clickable sign of a mission, with its stars. A hidden mission shows nothing.</summary>
public sealed class QuestMarkerView : Component, IClickHandler
{
    public const int StarsCount = 3;

    private static readonly int Disabled = Animator.Hash("Disabled");
    private static readonly int ShowStars = Animator.Hash("ShowStars");
    private static readonly int Destroy = Animator.Hash("Destroy");

    public event Action? OnViewClicked;

    public required SceneObject Finished { get; init; }

    public required SceneObject Available { get; init; }

    public required SceneObject NotAvailable { get; init; }

    public required IReadOnlyList<Animator> StarsAnimators { get; init; }

    public required Animator Marker { get; init; }

    /// <summary>
    /// Built on first use and kept, in the order of StarsAnimators, so an index means the same star
    /// in both lists.
    /// </summary>
    public IReadOnlyList<Transform> Stars => field ??= [.. StarsAnimators.Select(star => star.Transform)];

    public QuestMarkerPosition QuestMarkerPosition { get; private set; }

    /// <summary>
    /// False until the break-up clip reports its end, and true from then on, so it can be polled to
    /// wait for the clip.
    /// </summary>
    public bool IsMarkerDestroyed { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => OnViewClicked?.Invoke();

    public void ConfigureView(MissionProgressData progress, QuestMarkerPosition position)
    {
        PrepareState(progress.State);
        SetStarsInstant(progress.Stars, progress.State);
        QuestMarkerPosition = position;
    }

    /// <param name="star">Counted from 1.</param>
    public void EarnStar(int star)
    {
        // The object is activated before its animator gets the parameter. Star 1 is index 0; a
        // number below 1 or above the count of animators throws.
        StarsAnimators[star - 1].Owner.ActiveSelf = true;
        StarsAnimators[star - 1].SetBool(ShowStars, true);
    }

    public void AnimateChangeState(MissionState targetState)
    {
        PrepareState(targetState);
        // Zero stars marks each one as Disabled, whatever was earned; the earned ones are left to
        // EarnStar.
        SetStarsInstant(0, targetState);
        PlayMarkerDestroying();
    }

    /// <summary>Called by the clip in which the old marker breaks up, at its end.</summary>
    public void SetMarkerAsDestroyed() => IsMarkerDestroyed = true;

    /// <summary>
    /// At most one sign is active. Hidden matches none of the three, so all go off.
    /// </summary>
    private void PrepareState(MissionState state)
    {
        Finished.ActiveSelf = state == MissionState.Passed;
        Available.ActiveSelf = state == MissionState.Available;
        NotAvailable.ActiveSelf = state == MissionState.NotAvailable;
    }

    private void SetStarsInstant(int stars, MissionState state)
    {
        foreach (var (index, star) in StarsAnimators.Index())
        {
            star.Owner.ActiveSelf = state == MissionState.Passed;
            star.SetBool(ShowStars, false);
            // With 2 stars, indexes 0 and 1 are enabled and index 2 is disabled.
            star.SetBool(Disabled, index >= stars);
        }
    }

    private void PlayMarkerDestroying() => Marker.SetTrigger(Destroy);
}
