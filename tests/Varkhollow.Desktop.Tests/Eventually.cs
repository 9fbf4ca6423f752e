namespace Varkhollow.Desktop.Tests;

/// <summary>Waits for what another thread or process does. The limit only keeps a broken test from hanging.</summary>
public static class Eventually
{
    public static void Holds(Func<bool> isSo, Action? meanwhile = null)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!isSo())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "It never happened.");
            meanwhile?.Invoke();
            Thread.Sleep(2);
        }
    }
}
