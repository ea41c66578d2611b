namespace FringeAndFrock.Content;

/// <summary>A hairdressing place: a cutting chair at its mirror and a wash chair. The origin is on the wall behind.</summary>
public static class SalonModels
{
    private static readonly Vector3 CuttingSeat = new(-1.6f, 0, -1.55f);
    private static readonly Vector3 WashSeat = new(0.6f, 0, -1.55f);

    private static readonly SalonStyle[][] StylesByLevel =
    [
        [new CottageStyle()],
        [new RetroStyle(), new SunflowerStyle(), new SweetheartStyle()],
        [new StarletStyle(), new MermaidStyle(), new RoyalStyle()],
    ];

    private static readonly Mesh[][] Sets = ForEveryStyle(WholeSet);
    private static readonly Mesh[][] Portraits = ForEveryStyle(ChairAndMirror);

    /// <summary>What waits against the wall until the place is bought.</summary>
    public static Mesh EmptyChairSet { get; } = new(Deliveries);

    /// <summary>Lies around its own origin, since it is thrown to a different spot after each cut.</summary>
    public static Mesh HairPile { get; } = new(SalonMess.Clippings);

    public static Mesh BasinGrime { get; } =
        new(mesh =>
        {
            using (mesh.At(WashSeat))
                SalonMess.Grime(mesh);
        });

    /// <summary>Level 1 has style 0 only; levels 2 and 3 have styles 0 to 2.</summary>
    public static Mesh ChairSet(int level, int style) => Sets[level - 1][style];

    public static Mesh ChairPortrait(int level, int style) => Portraits[level - 1][style];

    private static Mesh[][] ForEveryStyle(Action<MeshBuilder, SalonStyle> recipe) =>
        [
            .. StylesByLevel.Select(styles =>
                styles.Select(style => new Mesh(mesh => recipe(mesh, style))).ToArray()
            ),
        ];

    private static void WholeSet(MeshBuilder mesh, SalonStyle style)
    {
        using (mesh.At(CuttingSeat with { Z = 0 }))
            Vanity.Build(mesh, style);
        using (mesh.At(CuttingSeat))
            CuttingChair.Build(mesh, style);
        using (mesh.At(WashSeat))
            WashChair.Build(mesh, style);
        using (mesh.At(new(WashSeat.X - 0.08f, 1.62f, 0)))
            BottleShelf.Build(mesh, style);
    }

    private static void ChairAndMirror(MeshBuilder mesh, SalonStyle style)
    {
        using (mesh.At(new(-0.4f, 0, 0.9f)))
            Vanity.Build(mesh, style);
        using (mesh.At(new(0.45f, 0, -0.5f)))
            CuttingChair.Build(mesh, style);
    }

    private static void Deliveries(MeshBuilder mesh)
    {
        Packing.DustSheet(mesh, new(-1.5f, 0, -0.3f), new(1.3f, 1.5f, 0.5f));
        Packing.Carton(mesh, new(-0.3f, 0, -0.31f), new(0.66f, 0.5f, 0.52f), yaw: 5);
        Packing.DustSheet(mesh, new(0.75f, 0, -0.3f), new(1.1f, 0.72f, 0.5f));
        Packing.Carton(mesh, new(0.7f, 0.72f, -0.28f), new(0.52f, 0.36f, 0.4f), yaw: -10);
    }
}
