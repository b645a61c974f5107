using System.Globalization;

namespace Halvyn.Services.Store;

/// <summary>An amount, its ISO currency code, and the two as a shop window would write them.</summary>
public sealed record Price(decimal Amount, string Currency, string Text)
{
    private const decimal RupiahPerDollar = 15_000;
    private const decimal Cent = 0.01m;

    /// <summary>A round number of dollars in the edition's currency: 2 is "$1.99" or "Rp 30.000".</summary>
    public static Price Of(decimal dollars) =>
        Launch.Language == "id" ? InRupiah(Math.Round(dollars * RupiahPerDollar)) : InDollars(dollars - Cent);

    private static Price InDollars(decimal amount) =>
        new(amount, "USD", "$" + amount.ToString("N2", CultureInfo.InvariantCulture));

    private static Price InRupiah(decimal amount) =>
        new(amount, "IDR", "Rp " + amount.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.'));
}
