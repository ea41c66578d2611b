namespace FringeAndFrock.Desktop;

/// <summary>The models of the loaded scene, one for each mesh however often it is shown.</summary>
internal sealed class MeshLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, GpuModel> models = [];
    private int nextId;

    public GpuModel this[Mesh mesh] =>
        models.TryGetValue(mesh, out var known) ? known : models[mesh] = new GpuModel(gl, mesh, nextId++);

    /// <summary>
    /// Frees what a new scene does not use and builds what it does. Hidden meshes are built in the background,
    /// so that they are ready by the time they appear.
    /// </summary>
    public void KeepOnly(List<MeshView> views)
    {
        foreach (var unused in models.Keys.Except(views.Select(view => view.Mesh)).ToList())
        {
            models[unused].Dispose();
            models.Remove(unused);
        }

        var byShown = views.ToLookup(view => view.IsAwake, view => this[view.Mesh]);
        Parallel.ForEach(byShown[true].Distinct(), shown => _ = shown.Model);
        Task.Run(() =>
        {
            foreach (var hidden in byShown[false])
                _ = hidden.Model;
        });
    }

    public void Dispose() => KeepOnly([]);
}
