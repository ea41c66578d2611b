/*
 * Sorts the meshes in view so that equal ones lie side by side, then draws them in as few calls as
 * it can. Draw gathers entries into lists by role and works through the visible ones layer by
 * layer, with the ground's shadows in between. DrawOverlays uses the lists that Draw left behind,
 * so it must come after it. For each call, Place collects matrices, SendPlacements uploads them
 * and resets the count, and DrawRun issues the triangles.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>Draws the meshes in view. Copies of a small mesh go in one call, and so do the joints of one figure.</summary>
internal sealed unsafe class MeshPass(GL gl, MeshLibrary library) : IDisposable
{
    /// <summary>As in mesh.vert.</summary>
    private const int MaxPlacements = 64;

    private const int TrianglesPerHandOver = 12_000;

    /// <summary>
    /// For entries that may send several matrices, as joints or as copies; litRigid gets entries
    /// with one matrix each.
    /// </summary>
    private readonly ShaderProgram lit = new(gl, "mesh", "LIT", "MANY_PLACEMENTS");
    private readonly ShaderProgram litRigid = new(gl, "mesh", "LIT");
    private readonly ShaderProgram unlit = new(gl, "mesh");
    private readonly List<Entry> visible = [];
    private readonly List<Entry> overlays = [];
    private readonly List<Entry> markers = [];
    /// <summary>
    /// Entries that are also in one of the other lists, drawn a second time into depth alone.
    /// </summary>
    private readonly List<Entry> markersHiddenBy = [];
    /// <summary>
    /// Three vectors to a matrix, as the last column of a placement is constant.
    /// </summary>
    private readonly Vector4[] placements = new Vector4[3 * MaxPlacements];
    /// <summary>
    /// Counts vectors, not matrices, and is back at 0 after each SendPlacements.
    /// </summary>
    private int placed;
    private int triangles;
    /// <summary>
    /// The value of triangles at the last flush.
    /// </summary>
    private int handedOver;

    /// <summary>
    /// Draws the ground, has it shaded, and draws the rest over it, but for overlays and markers. Returns the
    /// number of triangles.
    /// </summary>
    public int Draw(Runtime runtime, in View view, GroundShadows shadows)
    {
        Gather(runtime, view);
        var entries = CollectionsMarshal.AsSpan(visible);
        triangles = handedOver = 0;
        DrawAll(unlit, Take(ref entries, Layer.Ground), view);
        // Shadows darken whatever is already in the picture, so they come after the ground and
        // before anything that stands on it.
        shadows.Draw(view);
        HandOver();
        DrawAll(litRigid, Take(ref entries, Layer.Rigid), view);
        DrawAll(lit, entries, view);
        visible.Clear();
        return triangles;
    }

    /// <summary>
    /// Draws the overlays and markers that the last <see cref="Draw"/> left out, over everything drawn since.
    /// They keep their depth among themselves, so each keeps its shape. Returns the number of triangles.
    /// </summary>
    public int DrawOverlays(in View view)
    {
        if (overlays.Count == 0 && markers.Count == 0)
            return 0;
        triangles = handedOver = 0;
        // Clearing depth obeys this mask too; with it off, the next line would do nothing.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawAll(lit, CollectionsMarshal.AsSpan(overlays), view);
        if (markers.Count > 0)
        {
            // Writes depth without colour, so that markers behind these meshes fail the depth test
            // while the picture stays as it was.
            gl.ColorMask(false, false, false, false);
            DrawAll(lit, CollectionsMarshal.AsSpan(markersHiddenBy), view);
            gl.ColorMask(true, true, true, true);
            DrawAll(lit, CollectionsMarshal.AsSpan(markers), view);
        }
        return triangles;
    }

    public void DrawAlone(GpuModel model, in Matrix4x4 placement, in Matrix4x4 toClip)
    {
        Begin(lit, toClip);
        Prepare(lit, model, material: null, isMirrored: false);
        // Every bone gets the same matrix, so a vertex lands in the same place whichever bone it
        // names. MaxBones must not exceed MaxPlacements, or the array is overrun.
        for (var bone = 0; bone < MeshView.MaxBones; bone++)
            Place(placement);
        SendPlacements(lit, isJointed: true);
        DrawRun(0, model.Model.Indices.Length, copies: 1);
    }

    public void Dispose()
    {
        lit.Dispose();
        litRigid.Dispose();
        unlit.Dispose();
    }

    /// <summary>
    /// Cuts the leading run of one layer off the sorted entries and leaves the rest in the caller's
    /// span. From Ground, Ground, Rigid, taking Ground returns two and leaves one. A layer with no
    /// entries gives an empty span.
    /// </summary>
    private static Span<Entry> Take(ref Span<Entry> entries, Layer layer)
    {
        var count = 0;
        while (count < entries.Length && entries[count].Layer == layer)
            count++;
        var taken = entries[..count];
        entries = entries[count..];
        return taken;
    }

    /// <summary>Neither turned nor stretched, so its faces look the way they were modelled.</summary>
    private static bool IsAsModelled(SceneObject placed) =>
        MathF.Abs(placed.Rotation.W) > 0.999999f
        && placed.Scale.X > 0
        && placed.Scale == new Vector3(placed.Scale.X);

    private void Gather(Runtime runtime, in View view)
    {
        overlays.Clear();
        markers.Clear();
        markersHiddenBy.Clear();
        foreach (var shown in runtime.Awake<MeshView>())
        {
            var scale = shown.Object.Scale;
            // Its sign tells a mirrored model: a scale of (-1, 1, 1) gives -1, while (-1, -1, 1)
            // gives 1, which is only a half turn. At 0 the model is flattened and is skipped.
            var volume = scale.X * scale.Y * scale.Z;
            var model = library[shown.Mesh];
            if (volume == 0 || !view.Sees(model.Model.BoundsOf(shown)))
                continue;

            var list = shown.Role switch
            {
                MeshRole.Overlay => overlays,
                MeshRole.Marker => markers,
                _ => visible,
            };
            list.Add(new Entry(shown, model, IsMirrored: volume < 0, list.Count));
            if (shown.HidesMarkers)
                markersHiddenBy.Add(list[^1]);
        }
        // This sort is unstable, so Arrival settles ties and keeps equal entries in the same order
        // from frame to frame.
        CollectionsMarshal.AsSpan(visible).Sort();
    }

    /// <summary>
    /// Sets all the state it relies on, because the shadow pass leaves depth testing and culling
    /// off and blending on.
    /// </summary>
    private void Begin(ShaderProgram shader, in Matrix4x4 toClip)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        shader.Use();
        shader.Set("toClip", toClip);
        shader.Set("sun", Sun.Direction);
    }

    private void DrawAll(ShaderProgram shader, ReadOnlySpan<Entry> entries, in View view)
    {
        Begin(shader, view.ToClip);
        while (entries is [var first, ..])
        {
            var copies = 1;
            // 150 copies of one small mesh go out as 64, 64 and 22.
            while (copies < Math.Min(entries.Length, MaxPlacements) && first.SharesCallWith(entries[copies]))
                copies++;

            Prepare(shader, first.Model, first.View.Material, first.IsMirrored);
            // A jointed entry never shares a call, so copies is 1 here and the matrices are its
            // bones.
            if (first.IsJointed)
                foreach (var bone in first.View.Bones)
                    Place(bone.WorldMatrix);
            else
                foreach (var copy in entries[..copies])
                    Place(copy.View.Object.WorldMatrix);
            SendPlacements(shader, first.IsJointed);

            // Patches are tested against the view with a single matrix, so joints and multiple
            // copies are drawn whole.
            if (first.IsJointed || copies > 1)
                DrawRun(0, first.Model.Model.Indices.Length, copies);
            else
                DrawPatchesInView(first, view);
            entries = entries[copies..];
        }
    }

    private void Prepare(ShaderProgram shader, GpuModel model, Material? material, bool isMirrored)
    {
        model.Bind();
        // Mirroring reverses the winding of the triangles, and culling would otherwise remove the
        // front faces.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var isTwoTone = material?.Shader == Material.TwoToneShader;
        // Uniforms keep their values between calls, so this is set for plain materials too, lest
        // they inherit the last two-tone colour.
        shader.Set("dark", isTwoTone ? material!.Colors["_Dark"] with { A = 1 } : Color.Clear);
        if (isTwoTone)
            shader.Set("light", material!.Colors["_Light"]);
    }

    private void Place(in Matrix4x4 placement)
    {
        // Puts the translation in the W of each vector: a move by (5, 0, 2) gives (1, 0, 0, 5),
        // (0, 1, 0, 0) and (0, 0, 1, 2).
        var columns = Matrix4x4.Transpose(placement);
        (placements[placed], placements[placed + 1], placements[placed + 2]) = (
            columns.X,
            columns.Y,
            columns.Z
        );
        placed += 3;
    }

    private void SendPlacements(ShaderProgram shader, bool isJointed)
    {
        shader.Set("placements", placements.AsSpan(0, placed));
        shader.Set("jointed", isJointed ? 1 : 0);
        placed = 0;
    }

    private void DrawPatchesInView(in Entry entry, in View view)
    {
        var (first, count) = (0, 0);
        // Patches were marked as backs in the mesh's own axes against the usual gaze, so the mark
        // holds only for an unturned model in a usual view.
        var hidesBack = view.IsUsual && IsAsModelled(entry.View.Object);
        foreach (var patch in entry.Model.Model.Patches)
        {
            if (
                (patch.IsBack && hidesBack)
                || !view.Sees(patch.Bounds.Transformed(entry.View.Object.WorldMatrix))
            )
                continue;

            // Patches that follow one another are joined into one run. With (0, 30) and (30, 60)
            // seen, (90, 30) hidden and (120, 30) seen, it draws 90 indices from 0 and then 30
            // from 120.
            if (patch.First != first + count)
            {
                DrawRun(first, count, copies: 1);
                (first, count) = (patch.First, 0);
            }
            count += patch.Count;
        }
        // The last run is still open here; if nothing was in view its count is 0 and DrawRun
        // returns.
        DrawRun(first, count, copies: 1);
    }

    private void DrawRun(int first, int count, int copies)
    {
        if (count == 0)
            return;

        // The offset is in bytes, so a run that starts at index 90 passes 360.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)copies
        );
        triangles += count / 3 * copies;
        if (triangles - handedOver > TrianglesPerHandOver)
            HandOver();
    }

    /// <summary>Lets a software renderer fill pixels on its other cores while this one works through more models.</summary>
    private void HandOver()
    {
        gl.Flush();
        handedOver = triangles;
    }

    /// <summary>In the order they are drawn. Each has its own shader.</summary>
    private enum Layer
    {
        /// <summary>
        /// The values are sort keys, so their order must match the order in which Draw takes the
        /// layers.
        /// </summary>
        Ground,
        Rigid,
        JointedOrSmall,
    }

    private readonly record struct Entry(MeshView View, GpuModel Model, bool IsMirrored, int Arrival)
        : IComparable<Entry>
    {
        public Layer Layer { get; } =
            View.Role == MeshRole.Ground ? Layer.Ground
            : View.Bones.Length > 0 || Model.Model.IsSmall ? Layer.JointedOrSmall
            : Layer.Rigid;

        public bool IsJointed => View.Bones.Length > 0;

        /// <summary>
        /// Brings entries that can share a call together. The hash only groups materials:
        /// SharesCallWith compares the materials themselves, so a collision can cost extra calls
        /// but not mix them up.
        /// </summary>
        private (int, int, int, int) Order =>
            ((int)Layer, Model.Id, RuntimeHelpers.GetHashCode(View.Material), Arrival);

        public int CompareTo(Entry other) => Order.CompareTo(other.Order);

        public bool SharesCallWith(in Entry other) =>
            Model == other.Model
            && View.Material == other.View.Material
            && IsMirrored == other.IsMirrored
            && !IsJointed
            && !other.IsJointed
            && Layer == Layer.JointedOrSmall;
    }
}
