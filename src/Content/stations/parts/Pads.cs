namespace FringeAndFrock.Content;

/// <summary>The pads on which things are bought. Their steps, costs and starting modes come from the stage's table.</summary>
public static class Pads
{
    private static readonly Vector2 PriceRow = new(0, -42);
    private static readonly TextStyle Figures = new(52, Palette.White)
    {
        Outline = Palette.Ink,
        OutlineWidth = 6,
        Drop = 3,
    };
    private static readonly TextStyle SmallFigures = Figures with { Size = 40 };

    /// <summary>The plate's side and the radius of its corners, both measured to the outside of its rim.</summary>
    private const float PlatePixels = 184;
    private const float CornerPixels = 41;
    private const float RimPixels = 6;

    private const float HalfPlate = PlatePixels / 2 / Canvas.PixelsPerUnit;
    private const float Corner = CornerPixels / Canvas.PixelsPerUnit;

    /// <summary>
    /// How far a plate keeps from where a work spot beside it counts the player at work: there, and a short step
    /// past that, the ring round the feet stops short of the plate, so that no coin goes to a pad that was not
    /// chosen.
    /// </summary>
    private const float ClearOfWork = WorkSpots.StepOff + PlayerModel.RingRadius + Hair;

    /// <summary>Keeps the ring and the plate from touching where figures are rounded.</summary>
    private const float Hair = 0.05f;

    private const float ClearingStep = 0.01f;

    private static readonly Picture Plate = new SvgPicture(
        PlatePixels,
        PlatePixels,
        $"""
        <rect x="{RimPixels / 2}" y="{RimPixels / 2}" width="{PlatePixels - RimPixels}"
          height="{PlatePixels - RimPixels}" rx="{CornerPixels - RimPixels / 2}"
          fill="#fff" stroke="#777" stroke-width="{RimPixels}"/>
        """
    );

    private static readonly Picture Stitching = new SvgPicture(
        PlatePixels,
        PlatePixels,
        $"""
        <rect x="16" y="16" width="152" height="152" rx="27" fill="none" stroke="#fff" stroke-width="7"
          stroke-linecap="round" stroke-dasharray="19 16.1"/>
        """
    );

    /// <param name="name">The word by which the table's row labels find this pad.</param>
    /// <param name="bought">Runs again at every load, twice.</param>
    /// <param name="appearsAt">Where the purchase bursts into view, in the parent's space.</param>
    public static UnlockArea Sell(
        StageKit stage,
        SceneObject parent,
        string name,
        Offer offer,
        Vector2 at,
        Action bought,
        Vector2 appearsAt
    )
    {
        var pad = Add(stage, parent, name, offer, at);
        var burst = parent.ToWorld(appearsAt.AtHeight());
        pad.action += bought;
        pad.OnComplete += () => EffectManager.Main.Play(Effects.Purchase, burst, Vector3.UnitY);
        stage.Pads.Add(pad);
        return pad;
    }

    /// <summary>A pad that is not a row of the table.</summary>
    public static UnlockArea Add(StageKit stage, SceneObject parent, string name, Offer offer, Vector2 at)
    {
        var pad = parent.Point(name, at);
        var face = Face(pad, "Face", offer.Color);
        face.ShowIcon(offer.Icon, 86, new(0, 28));
        if (offer.Rank > 0)
            Count(face, "Rank", Icons.Upgrade, new(-46, 62)).Text = $"{offer.Rank}";

        var costs = face.Place("Costs", default, default);
        var price = costs.Place("Price", PriceRow, default);
        var paper = Count(costs, "Paper", Icons.Paper, new(58, 68));
        var (locked, level) = LockMarker(pad);
        var comingSoon = Face(pad, "ComingSoon", Palette.Steel);
        comingSoon.ShowIcon(Icons.Lock, 100);

        // The player's body would hide the costs just when they count down, so they move overhead meanwhile. Only
        // the pad being paid lifts them, or a player who stands on two would think both were taking the coins.
        var overhead = Canvas.Floating("Overhead", pad, new(0, 4, 0), order: 2);

        return pad.Add(
            new UnlockArea
            {
                onTakingPayment = paid => Move(costs, to: paid ? overhead : face),
                needCoin = stage.Saved(pad, "Coins"),
                needPaper = stage.Saved(pad, "Paper"),
                mode = stage.SavedLevel(pad, "Mode", (int)UnlockArea.Mode.Hide),
                collider = pad.Add(Reach()),
                focusCamera = pad.FocusOn(),
                mainObject = face,
                comingSoonObject = comingSoon,
                needCoinObject = price,
                needMoneyImage = price.ShowIcon(stage.Coin.Icon, 42, new(-50, 0)),
                text = price.Place("Coins", new(22, 0), new(98, 52)).Add(new Label(Figures)),
                needPaperObject = paper.Object.Parent!,
                textPaper = paper,
                lockObject = locked,
                tmpNeedExp = level,
            }
        );
    }

    /// <summary>Makes a pad one that is only stepped on, with a word where its price would be.</summary>
    public static void TakeNoPayment(UnlockArea pad, string caption)
    {
        pad.isTouchToEvent = true;
        pad.needCoinObject.SetActive(false);
        pad.needPaperObject.SetActive(false);
        ((Widget)pad.mainObject).Place("Caption", PriceRow, default).Add(new Label(Figures, caption));
    }

    /// <summary>
    /// The camera shows the player on a pad as soon as the ring round its feet lies over the plate, so that is
    /// where it pays: the plate, grown by as far as the ring reaches past the player's own collider.
    /// </summary>
    private static Collider Reach()
    {
        var overhang = PlayerModel.RingOverhang;
        return new Collider
        {
            Size = new(PlatePixels / Canvas.PixelsPerUnit + 2 * overhang),
            Rounding = CornerPixels / Canvas.PixelsPerUnit + overhang,
            Meets = [Layers.Player],
        };
    }

    /// <summary>
    /// Where a pad that was meant to lie at <paramref name="at"/> lies instead: moved along
    /// <paramref name="away"/> by as little as keeps its plate clear of every work spot named.
    /// </summary>
    public static Vector2 ClearOf(Vector2 at, Vector2 away, params Vector2[] spots) =>
        ClearOf(at, away, Array.ConvertAll(spots, spot => (spot, WorkSpots.AtWork)));

    /// <summary>As above, for places where spots count the player at work, each a middle and a radius.</summary>
    public static Vector2 ClearOf(Vector2 at, Vector2 away, params (Vector2 Middle, float Radius)[] atWork)
    {
        var step = Vector2.Normalize(away) * ClearingStep;
        while (Array.Exists(atWork, area => FromPlate(at, area.Middle) < ClearOfWork + area.Radius))
            at += step;
        return at;
    }

    /// <summary>How far a point lies from the plate of a pad whose middle is at <paramref name="pad"/>.</summary>
    private static float FromPlate(Vector2 pad, Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Abs(point - pad) - new Vector2(HalfPlate - Corner), Vector2.Zero);
        return outside.Length() - Corner;
    }

    /// <summary>The pictures of a plate that a pad may show on the floor: for sale, coming soon, and locked.</summary>
    public static IEnumerable<Widget> FacesOf(UnlockArea pad) =>
        [
            (Widget)pad.mainObject,
            (Widget)pad.comingSoonObject,
            pad.lockObject.Subtree().OfType<Widget>().First(),
        ];

    /// <summary>A plate as drawn, seen from above: the square inside its rounded corners, and their radius.</summary>
    public static (Rect Core, float Radius) OutlineOf(Widget face)
    {
        var plate = (Widget)face.FindInChildren<Image>()!.Object;
        var (a, b) = (
            plate.ToWorld(new(plate.Area.Min, 0)).OnGround(),
            plate.ToWorld(new(plate.Area.Max, 0)).OnGround()
        );
        var drawn = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        var corner = Corner * drawn.Size.X / (2 * HalfPlate);
        return (drawn.Grown(-corner), corner);
    }

    private static void Move(Widget widget, Widget to)
    {
        widget.SetParent(to);
        (widget.LocalPosition, widget.LocalRotation, widget.LocalScale) = (
            default,
            Quaternion.Identity,
            Vector3.One
        );
    }

    private static Widget Face(SceneObject parent, string name, Color color)
    {
        var face = Canvas.OnGround(name, parent, order: 1);
        face.Show("Picture", Plate).Color = color;
        face.Show("Picture", Stitching);
        return face;
    }

    private static Label Count(Widget face, string name, Picture icon, Vector2 at)
    {
        var badge = face.Place(name, at, default);
        badge.ShowIcon(icon, 58, new(-16, 0));
        return badge.Place("Count", new(22, -6), default).Add(new Label(SmallFigures));
    }

    private static (SceneObject Marker, Label Level) LockMarker(SceneObject pad)
    {
        var marker = pad.Child("Locked");
        var face = Face(marker, "Face", Palette.Ink.Lighter(0.42f));
        face.ShowIcon(Icons.Lock, 76, new(0, 34));
        face.ShowIcon(Icons.Star, 76, new(0, -36));
        return (marker, face.Place("Level", new(0, -40), default).Add(new Label(SmallFigures)));
    }
}
