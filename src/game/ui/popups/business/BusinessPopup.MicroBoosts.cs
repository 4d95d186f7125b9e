/*
 * Rolls the description of the next micro boost and hides the progress node once all boosts are
 * unlocked. Two neighbouring entries of microDes take part in a roll: the current label rises and
 * fades while the next one comes up from below with the new text. Both tweens share microDes as
 * their target, so FinishRolling can complete them together.
 */
using Hollowmere.Economy;

namespace Hollowmere.UI;

// The way to the next milestone. Its description rolls up out of sight when it is reached, and the one after it rolls in.
public partial class BusinessPopup
{
    const float RollSeconds = 0.6f;
    const float RollDistance = 100;

    public Node progress = null!;
    public RectNode levelLabel = null!;
    public RectNode anchorNormal = null!;
    public RectNode anchorMax = null!;

    /// <summary>At least two, centred in their parent. They take turns.</summary>
    public Label[] microDes = [];

    /// <summary>
    /// Goes up when a roll completes. With two labels, 0 makes label 0 current and label 1 next,
    /// and 1 swaps them.
    /// </summary>
    int loopTime;

    static Vector2 Below => new(0, -RollDistance);

    Label targetMicroDes => microDes[loopTime % microDes.Length];

    Label nextTargetMicroDes => microDes[(loopTime + 1) % microDes.Length];

    string NextDescription => Business?.NextMicroBoost?.Description ?? "";

    void PlaceProgress()
    {
        progress.IsActive = Business is { UnlockedAllMicroBoost: false };
        levelLabel.AnchoredPosition = (progress.IsActive ? anchorNormal : anchorMax).AnchoredPosition;
    }

    void InitMicroDes()
    {
        // Has to come before the reset, because completing a roll raises loopTime.
        FinishRolling();
        loopTime = 0;
        targetMicroDes.RectNode.AnchoredPosition = Vector2.Zero;
        nextTargetMicroDes.RectNode.AnchoredPosition = Below;
        targetMicroDes.Text = NextDescription;
    }

    void OnMicroBoosted(Business business, MicroBoost boost) => DoMicroAnim();

    void DoMicroAnim()
    {
        // Completing an unfinished roll runs its callbacks, so loopTime has moved on before the
        // labels are picked below.
        FinishRolling();
        var (leaving, coming) = (targetMicroDes, nextTargetMicroDes);
        var time = 0f;
        leaving.Node.TweenLocalY(RollDistance, RollSeconds).WithTarget(microDes)
            .OnUpdate(() => leaving.Color = leaving.Color.WithAlpha(1 - (time += GameTime.Delta) / RollSeconds))
            .OnComplete(() => (leaving.Color, leaving.RectNode.AnchoredPosition) = (leaving.Color.WithAlpha(1), Below));

        (coming.RectNode.AnchoredPosition, coming.Text) = (Below, NextDescription);
        coming.Node.TweenLocalY(0, RollSeconds).WithTarget(microDes).OnComplete(() => loopTime++);
    }

    void FinishRolling() => Tweens.Kill(microDes, complete: true);
}
