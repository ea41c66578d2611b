namespace FringeAndFrock.Game;

/// <summary>What a <see cref="WorkSpace"/> works on.</summary>
public interface IWork
{
    /// <summary>The gauge is full. The spot is clear again by now, and may be armed anew.</summary>
    void ICorrectAction(Worker worker);

    /// <summary>The spot's effect number while somebody is at work, otherwise 0.</summary>
    void ISetEffect(int number);
}
