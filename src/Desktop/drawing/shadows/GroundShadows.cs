/*
 * Keeps a square of shadow tiles that wraps around the world as the view moves. Update notes which
 * furniture came, moved or went, marks the tiles it touched as stale, and has blank or stale tiles
 * baked by a background task. FinishBaking waits for that task and uploads its pixels on the
 * calling thread, as OpenGL requires. One batch runs at a time: StartBaking fills the lists and
 * FinishBaking empties them. Draw then lays the texture over the ground in view.
 */
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>
/// Furniture's shadows, baked tile by tile around the view into a texture that repeats across the world.
/// A tile is baked again, in the background, when furniture near it appears, moves or goes.
/// </summary>
internal sealed class GroundShadows(GL gl, MeshLibrary library) : IDisposable
{
    /// <summary>The texture repeats after this many units.</summary>
    private const float Span = TilesAcross * ShadowBaker.TileUnits;

    /// <summary>
    /// Must be a power of two, since Wrapped uses it as a bit mask.
    /// </summary>
    private const int TilesAcross = 16;

    /// <summary>How far beyond the view tiles are baked, to be ready when the player walks there.</summary>
    private const float Foresight = 6;

    private static readonly PixelSize TileSize = new(ShadowBaker.TileTexels, ShadowBaker.TileTexels);

    private readonly ShaderProgram shader = new(gl, "shadows");
    /// <summary>
    /// The core profile wants a vertex array bound even when a draw reads no vertices.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly GpuTexture texture = new(
        gl,
        PixelSize.Round(TileSize.Vector * TilesAcross),
        repeats: true
    );
    private readonly ShadowBaker baker = new();
    private readonly Dictionary<MeshView, ShadowCaster> casters = [];
    private readonly Tile[] tiles =
    [
        .. Enumerable.Range(0, TilesAcross * TilesAcross).Select(_ => new Tile()),
    ];

    // These three belong to the background task while it runs.
    private readonly List<Tile> baking = [];
    /// <summary>
    /// A copy, so that the casters can change while the task runs.
    /// </summary>
    private readonly List<ShadowCaster> bakingCasters = [];
    /// <summary>
    /// Buffers are kept for later batches, so there may be more of them than tiles being baked.
    /// </summary>
    private readonly List<byte[]> baked = [];
    private Task? task;

    public void Update(Runtime runtime, in View view, bool isPatient)
    {
        WatchFurniture(runtime);

        // A view wider than the texture has true shadows around its middle only.
        var seen = Rect.Around(
            view.Ground.Center,
            Vector2.Min(view.Ground.Size, new(Span - ShadowBaker.TileUnits))
        );
        // Takes up finished work without waiting for work that is still running.
        if (task?.IsCompleted == true)
            FinishBaking();
        // A blank tile in view cannot wait, so the running batch is finished and the visible tiles
        // are baked at once. Stale tiles do not count here: in play, they show the old shadow
        // until a background batch replaces it.
        if (isPatient || !IsCovered(seen))
        {
            FinishBaking();
            StartBaking(seen);
            FinishBaking();
        }
        else if (task is null && MathF.Max(seen.Size.X, seen.Size.Y) < Span / 2)
            StartBaking(seen.Grown(Foresight));
    }

    /// <summary>Multiplies what has been drawn so far by the shadows.</summary>
    public void Draw(in View view)
    {
        var area = view.Ground;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The result is the shadow times the picture: 0.6 over 0.5 gives 0.3.
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("area", [new Vector4(area.Min, area.Max.X, area.Max.Y)]);
        shader.Set("span", Span);
        texture.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>
    /// Waits first, because the task reads the areas that are reset here. An empty area matches no
    /// cell, so each tile is blank when next wanted.
    /// </summary>
    public void Forget()
    {
        FinishBaking();
        casters.Clear();
        foreach (var tile in tiles)
            tile.Area = default;
    }

    public void Dispose()
    {
        FinishBaking();
        texture.Dispose();
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>
    /// Rounds down rather than towards zero, so that half a tile left of the origin is cell -1 and
    /// not 0.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / ShadowBaker.TileUnits);

    /// <summary>
    /// Works below zero as well: 17 becomes 1 and -1 becomes 15.
    /// </summary>
    private static int Wrapped(int cell) => cell & (TilesAcross - 1);

    private static Rect AreaOf(int x, int z) =>
        new(new Vector2(x, z) * ShadowBaker.TileUnits, new Vector2(x + 1, z + 1) * ShadowBaker.TileUnits);

    /// <summary>
    /// Cells 16 apart share a tile, so its Area must be compared before its picture is used.
    /// </summary>
    private Tile TileAt(int x, int z) => tiles[Wrapped(z) * TilesAcross + Wrapped(x)];

    private void WatchFurniture(Runtime runtime)
    {
        // A dictionary allows removal while it is enumerated. Moved furniture is dropped here and
        // added again below, which spoils both its old and its new reach.
        foreach (var (view, caster) in casters)
            if (!view.IsAwake || view.Object.WorldMatrix != caster.Placement)
            {
                casters.Remove(view);
                Spoil(caster.Reach);
            }

        foreach (var view in runtime.Awake<MeshView>())
            if (view.Role == MeshRole.Furniture && !casters.ContainsKey(view))
                Spoil((casters[view] = new ShadowCaster(view, library[view.Mesh].Model)).Reach);
    }

    private void Spoil(Rect area)
    {
        foreach (var tile in tiles)
            tile.IsStale |= tile.Area.Overlaps(area);
    }

    private bool IsCovered(Rect area)
    {
        for (var z = Cell(area.Min.Y); z <= Cell(area.Max.Y); z++)
        for (var x = Cell(area.Min.X); x <= Cell(area.Max.X); x++)
            if (TileAt(x, z) is var tile && (tile.Area != AreaOf(x, z) || tile.IsBlank))
                return false;
        return true;
    }

    private void StartBaking(Rect area)
    {
        for (var z = Cell(area.Min.Y); z <= Cell(area.Max.Y); z++)
        for (var x = Cell(area.Min.X); x <= Cell(area.Max.X); x++)
        {
            var tile = TileAt(x, z);
            // The tile last stood for other ground, so its picture is of no use here, not even as
            // a stale one.
            if (tile.Area != AreaOf(x, z))
                (tile.Area, tile.IsBlank) = (AreaOf(x, z), true);
            if (tile.IsBlank || tile.IsStale)
                baking.Add(tile);
            // Cleared before the bake and not after it, so that furniture moving meanwhile marks
            // the tile again and gets it baked once more.
            tile.IsStale = false;
        }
        if (baking.Count == 0)
            return;

        bakingCasters.AddRange(casters.Values);
        task = Task.Run(Bake);
    }

    private void Bake()
    {
        while (baked.Count < baking.Count)
            baked.Add(new byte[4 * TileSize.Width * TileSize.Height]);
        for (var i = 0; i < baking.Count; i++)
            baker.Bake(baking[i].Area, bakingCasters, baked[i]);
    }

    private void FinishBaking()
    {
        // Also rethrows a failure from the task. With nothing started, the lists are empty and the
        // loop is skipped.
        task?.Wait();
        for (var i = 0; i < baking.Count; i++)
        {
            // The centre lies well inside its cell, where rounding cannot tip it into a neighbour
            // as it might at a corner.
            var middle = baking[i].Area.Center;
            texture.Write(
                Wrapped(Cell(middle.X)) * TileSize.Width,
                Wrapped(Cell(middle.Y)) * TileSize.Height,
                TileSize,
                baked[i]
            );
            baking[i].IsBlank = false;
        }
        task = null;
        baking.Clear();
        bakingCasters.Clear();
    }

    /// <summary>A square of the texture, and the ground that it stands for at present.</summary>
    private sealed class Tile
    {
        public Rect Area;
        /// <summary>
        /// Has no picture yet for its Area, whereas a stale tile has one that is out of date.
        /// </summary>
        public bool IsBlank;
        public bool IsStale;
    }
}
