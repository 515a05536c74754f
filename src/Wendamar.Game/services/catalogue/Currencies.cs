namespace Wendamar;

/// <summary>Prices as whole numbers of a currency's smallest unit, by its ISO 4217 exponent.</summary>
static class Currencies
{
    public static int ToMinorUnits(string code, decimal price) =>
        int.CreateSaturating(Math.Round(price * MinorUnitsIn(code), MidpointRounding.AwayFromZero));

    static int MinorUnitsIn(string code) => code switch
    {
        "BIF" or "CLP" or "DJF" or "GNF" or "ISK" or "JPY" or "KMF" or "KRW" or "PYG" or "RWF" or "UGX" or "UYI"
            or "VND" or "VUV" or "XAF" or "XOF" or "XPF" => 1,
        "BHD" or "IQD" or "JOD" or "KWD" or "LYD" or "OMR" or "TND" => 1000,
        "CLF" or "UYW" => 10_000,
        _ => 100,
    };
}
