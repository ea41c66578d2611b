namespace FringeAndFrock.Engine;

public static class Assets
{
    /// <summary>The build's asset of that name. It is made on first use and outlives scenes.</summary>
    public static T Load<T>(string name)
    {
        var runtime = Runtime.Current;
        var loaded = runtime.Shared<Loaded>();
        if (!loaded.TryGetValue(name, out var asset))
            loaded[name] = asset = runtime.Build.Assets[name]();
        return (T)asset;
    }

    private sealed class Loaded : Dictionary<string, object>;
}
