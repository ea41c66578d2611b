/*
 * Draws the floor rings, dials and speech bubbles that stations hang on their objects. The
 * pictures are fixed vector drawings, layered on a canvas with an icon on top, and their measures
 * depend on each other, so a change to one often needs a change to its partner. Callers get back
 * the part they drive: the whole marker, the arc to fill, or the anchor to show and hide.
 */
namespace FringeAndFrock.Content;

/// <summary>The signs that tell the player where to stand and what is wanted.</summary>
public static class Markers
{
    /// <summary>How far from its middle the ring of a work spot is drawn on the floor.</summary>
    public const float RingRadius = RingPixels / Canvas.PixelsPerUnit;

    /// <summary>
    /// Sets both the drawn disc and RingRadius, so the two stay equal. The picture is 112 wide, so
    /// a radius above 56 would be cut off.
    /// </summary>
    private const float RingPixels = 54;

    /// <summary>
    /// The dashes close without a seam: a circle of radius 46 is about 289 round, and a dash with
    /// its gap is 28.9, which gives ten.
    /// </summary>
    private static readonly Picture Ring = new SvgPicture(
        112,
        112,
        $"""
        <circle cx="56" cy="56" r="{RingPixels}" fill="{Palette.Violet}" fill-opacity=".62"/>
        <circle cx="56" cy="56" r="46" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round" stroke-dasharray="14 14.9"/>
        """
    );

    private static readonly Picture GaugeFace = new SvgPicture(
        96,
        96,
        $"""
        <circle cx="48" cy="48" r="45" fill="{Palette.Ink.Lighter(
            0.25f
        )}" stroke="{Palette.Ink}" stroke-width="5"/>
        <circle cx="48" cy="48" r="33" fill="#fff"/>
        """
    );

    /// <summary>
    /// The stroke covers radii 32.7 to 42.7, just filling the dark band that the face leaves
    /// between its white middle at 33 and its rim at 42.5.
    /// </summary>
    private static readonly Picture GaugeArc = new SvgPicture(
        96,
        96,
        $"""
        <circle cx="48" cy="48" r="37.7" fill="none" stroke="{Palette.Lime}" stroke-width="10"/>
        """
    );

    /// <summary>
    /// The body spans y from 4 to 86 and the tail reaches down to 103, so the body's middle lies at
    /// 45, above the picture's own middle at 54.
    /// </summary>
    private static readonly Picture SpeechBubble = new SvgPicture(
        96,
        108,
        $"""
        <path d="M28 4h40a24 24 0 0 1 24 24v34a24 24 0 0 1-24 24h-6l-14 17l-14-17h-6a24 24 0 0 1-24-24v-34a24 24 0 0 1 24-24z"
          fill="#fff" stroke="{Palette.Ink}" stroke-width="5" stroke-linejoin="round"/>
        """
    );

    private static readonly Picture Alert = new SvgPicture(
        40,
        40,
        $"""
        <circle cx="20" cy="20" r="17" fill="{Palette.Coral}" stroke="{Palette.Ink}" stroke-width="4"/>
        <path d="M20 11v10m0 7.5v.1" stroke="#fff" stroke-width="5.5" stroke-linecap="round"/>
        """
    );

    private static readonly UIAnimationPreset Bob = new()
    {
        m_AnimationData =
        {
            m_TweenDatas =
            [
                new()
                {
                    propertyType = UITweenData.PropertyType.Position,
                    movement = new(0, 0.18f, 0),
                    duration = 0.55f,
                    loop = UITweenData.LoopMode.PingPong,
                    curve = Curve.Of(Ease.InOutSine),
                },
            ],
        },
    };

    public static SceneObject Bobs(this SceneObject target) =>
        target.Add(new UIAnimation { m_PlayOnAwake = true, m_AnimationData = { m_Preset = Bob } }).Object;

    /// <summary>A dashed ring on the floor, round a picture of the job.</summary>
    public static Widget StandHere(SceneObject parent, Picture icon)
    {
        var marker = Canvas.OnGround("Ring", parent);
        marker.Show("Picture", Ring);
        marker.ShowIcon(icon, 58);
        return marker;
    }

    /// <summary>A hovering dial round a picture of the job. Returns the arc that fills.</summary>
    public static Image Gauge(SceneObject parent, Picture icon, Vector3 at)
    {
        var dial = Canvas.Floating("Gauge", parent, at);
        dial.Show("Picture", GaugeFace);
        dial.ShowIcon(icon, 54);
        // The arc takes its own size and the default place, so it lies centred on the face, whose
        // picture is equally large.
        return dial.Place("Picture", default, GaugeArc.Size)
            .Add(new Image(GaugeArc) { Fill = FillMethod.Clockwise });
    }

    /// <summary>A bobbing speech bubble that asks for something.</summary>
    public static SceneObject Wants(SceneObject parent, Picture icon, Vector3 at)
    {
        // The anchor bobs rather than the bubble, so the bubble, its icon and the alert move as
        // one.
        var anchor = parent.Child("Wants", at).Bobs();
        var bubble = Canvas.Floating("Bubble", anchor, order: 1);
        bubble.Show("Picture", SpeechBubble);
        // Raised by 9 to sit in the middle of the bubble's body instead of the middle of the whole
        // picture, tail included.
        bubble.ShowIcon(icon, 64, new(0, 9));
        bubble.Show("Picture", Alert, new(40, 44));
        return anchor;
    }

    /// <summary>Asks for goods whenever the box is empty.</summary>
    public static void WantsWhileEmpty(ItemBox box, Item.ItemType goods, Vector3 at)
    {
        // The sign hangs on the box's parent, so the box must have one, and the place is measured
        // in the parent's space.
        var sign = Wants(box.Object.Parent!, Goods.IconOf(goods), at);
        // The event's argument is ignored and the box itself is asked, so the same handler serves
        // for goods added and goods taken.
        box.OnChangeValue += _ => sign.SetActive(!box.FindAnyItem());
    }
}
