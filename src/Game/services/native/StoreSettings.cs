namespace VelmoraKit.Native;

/// <summary>The settings asset that says where the store is.</summary>
public sealed record StoreSettings(string Address)
{
    public const string ScriptablePath = "StoreSettings";

    internal static void OpenDetails(string appId) =>
        Services
            .Get<IDevice>()
            .OpenAddress(
                $"{Assets.Load<StoreSettings>(ScriptablePath).Address}/store/apps/details?id={Uri.EscapeDataString(appId)}"
            );
}
