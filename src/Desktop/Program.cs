namespace FringeAndFrock.Desktop;

internal static class Program
{
    private static void Main() { }
}
