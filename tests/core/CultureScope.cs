using System.Globalization;

namespace Chalkline.Tests;

/// <summary>Sets the current culture until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    private CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public static CultureScope Invariant() => new(CultureInfo.InvariantCulture);

    /// <summary>Writes 1.234,5. It is made here, since the machine may have no culture data.</summary>
    public static CultureScope DecimalComma() =>
        new(
            new CultureInfo("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            }
        );

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
