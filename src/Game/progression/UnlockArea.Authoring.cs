namespace FringeAndFrock.Game;

public sealed partial class UnlockArea
{
    public static Vector3 GetObstacleOffsetPosition(NavObstacle obstacle) =>
        obstacle.Position + obstacle.Center;

    /// <summary>Takes a row of the progression table. Only defaults are written, never a saved value.</summary>
    public void SetProperty(int coin, int number, int exp, Mode defaultMode, Type uType, int paper)
    {
        needCoin.defaultValue = coin;
        needPaper.defaultValue = paper;
        mode.defaultValue = (int)defaultMode;
        (unlockStep, levelExp, unlockType) = (number, exp, uType);
    }

    public void SetNextStep(int nextStep) => nextUnlockStep = nextStep;

    /// <summary>An authoring hook. A spot's walls are listed by whoever builds it, so there is nothing to look for.</summary>
    public void AutoInitNearNavConstraint() { }

    /// <inheritdoc cref="AutoInitNearNavConstraint"/>
    public void AutoInitNearNavConstraintComp() { }
}
