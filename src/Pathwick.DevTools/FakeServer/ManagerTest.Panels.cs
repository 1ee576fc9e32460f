namespace Pathwick.DevTools.FakeServer;

public sealed partial class ManagerTest
{
    private static void FocusSearchSection(bool found)
    {
    }
}
