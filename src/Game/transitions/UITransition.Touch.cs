/*
 * Turns pointer and submit events into Press and Click, but only on an object that has a Button. A
 * press that ends without a click is played backwards.
 */
namespace FringeAndFrock.Game;

public partial class UITransition : IPointerHandler
{
    private Button? m_Selectable;

    void IPointerHandler.OnPress(Pointer pointer)
    {
        if (m_Selectable is not null)
            Press(PlayDirection.Forward);
    }

    void IPointerHandler.OnRelease(Pointer pointer)
    {
        // While dragging, the decision is left to OnEndDrag.
        if (!pointer.IsDragging)
            LetGoUnlessClicked(pointer);
    }

    void IPointerHandler.OnEndDrag(Pointer pointer) => LetGoUnlessClicked(pointer);

    void IPointerHandler.OnClick(Pointer pointer) => AnswerClick();

    void IPointerHandler.OnSubmit() => AnswerClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Selectable = Object.Get<Button>();
    }

    private void AnswerClick()
    {
        if (m_Selectable is not null)
            Click();
    }

    private void LetGoUnlessClicked(Pointer pointer)
    {
        // A release that still counts as a click is left to OnClick, whose animation takes over
        // from the press.
        if (m_Selectable is not null && !pointer.IsEligibleForClick && state == State.Press)
            Press(PlayDirection.Reverse);
    }
}
