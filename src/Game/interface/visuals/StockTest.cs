namespace FringeAndFrock.Game;

/// <summary>Tries out the animations of a row of goods: takes them one by one, then puts them all back.</summary>
public sealed class StockTest : Component
{
    public Animator[] Elements = [];
    public int index;
    public string getTrigger = "Get";
    public string releaseTrigger = "Reset";

    public void AnimatorTrigger()
    {
        if (index < Elements.Length)
        {
            Elements[index++].SetTrigger(getTrigger);
            return;
        }

        foreach (var element in Elements)
            element.SetTrigger(releaseTrigger);
        index = 0;
    }
}
