namespace FringeAndFrock.Game;

/// <summary>A stylist: stays with one chair of its room until the customer has left and the mess is gone.</summary>
public sealed class CutStaff : AIStaff
{
    /// <summary>The chair being served. Without one, the stylist goes to stand by.</summary>
    public CutSpace? BeginCutSpace
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                return;
            PrevWorkingPoint = null;
            worker.MoveTo(standbyPoint.Position);
        }
    }

    protected override void OnFrame()
    {
        if (!SettleIn())
            return;
        if (BeginCutSpace is null)
            BeginCutSpace = MyRoom.GetOnCustomerCutSpace();
        if (BeginCutSpace?.LatestWorkSpace is { } spot)
            SetMoveTarget(spot.Object);
        else if (BeginCutSpace is not null)
            BeginCutSpace = null;
    }
}
