using System.Globalization;

namespace Parapet.Tests;

/// <summary>Puts the player's machine into a locale until it is disposed.</summary>
sealed class Locale : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Locale(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
