/// <summary>.NET calls this, by this name, before the Main of a program that is told to load this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() =>
        new Thread(FringeAndFrock.Tests.Onlooker.Watch) { IsBackground = true }.Start();
}
