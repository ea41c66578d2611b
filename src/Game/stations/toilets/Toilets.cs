/*
 * Ties a toilet's readiness to its paper box. A change in the box, or the end of a visit, makes
 * the area offer its toilets to the waiting line again and refreshes the animation.
 */
namespace FringeAndFrock.Game;

/// <summary>One toilet. Each visit uses a roll of paper, and without paper it takes nobody.</summary>
public sealed class Toilets : Cubicle
{
    public required ItemBox myBox;

    /// <summary>The drop spot for paper.</summary>
    public WorkSpace Indicator => indicator;
    public ItemBox MyBox => myBox;
    public ToiletsArea MyArea { get; private set; } = null!;

    protected override bool NeedsService => !myBox.FindAnyItem();
    protected override Human.Motion MotionInside => Human.Motion.Dry;

    public void OnchangeBox(bool isMax)
    {
        MyArea.UpdateToilets();
        UpdateAnimationPhase();
    }

    protected override void OnCreate()
    {
        MyArea = Object.FindInParents<ToiletsArea>()!;
        myBox.OnChangeValue += OnchangeBox;
    }

    protected override void OnFirstFrame() => OnchangeBox(isMax: false);

    protected override void EndVisit(Customer customer)
    {
        if (myBox.DequeueAnyItem() is { } roll)
            PoolManager.RePool(roll);
        // UpdateToilets can seat the next customer here straight away, so the old one is cleared
        // and sent off beforehand.
        BeginCustomer = null;
        customer.Return();
        MyArea.UpdateToilets();
        UpdateAnimationPhase();
    }
}
