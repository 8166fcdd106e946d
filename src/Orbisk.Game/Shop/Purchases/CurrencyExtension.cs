using System.Globalization;

namespace Orbisk;

public static class CurrencyExtension
{
    /// <summary>With as few decimals as the value needs, in the manner of the currency's home country.</summary>
    public static string GetCurrencyFromPriceAtCurrentCulture(decimal value, string isoCurrency)
    {
        int decimals =
            value % 1 == 0 ? 0
            : value * 10 % 1 == 0 ? 1
            : 2;

        // The game ships without the platform's cultures, so the manners are a table of its own.
        var manners = Content.Load<Dictionary<string, Manner>>("shop/currencies.json");
        if (!manners.TryGetValue(isoCurrency, out var manner))
            return value.ToString($"C{decimals}", CultureInfo.CurrentCulture);
        var digits = new NumberFormatInfo
        {
            NumberGroupSeparator = manner.group,
            NumberDecimalSeparator = manner.point,
        };
        return manner.pattern.Replace("#", value.ToString($"N{decimals}", digits), StringComparison.Ordinal);
    }

    public sealed class Manner
    {
        /// <summary>The symbol, with # where the number goes.</summary>
        public string pattern = "#";
        public string group = ",";
        public string point = ".";
    }
}
