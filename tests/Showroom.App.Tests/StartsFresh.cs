using System.Runtime.CompilerServices;

namespace Showroom.App.Tests;

internal static class StartsFresh
{
    /// <summary>Has the app's static state remembered as it was at start, before the first test can change it.</summary>
    [ModuleInitializer]
    internal static void RememberAppStatics() => RuntimeHelpers.RunModuleConstructor(typeof(AppStatics).Module.ModuleHandle);
}
