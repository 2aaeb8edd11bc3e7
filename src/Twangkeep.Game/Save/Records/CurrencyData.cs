namespace Twangkeep.Game.Save.Records;

/// <summary>The banked balances. A running match counts its own coins.</summary>
public sealed class CurrencyData
{
    public int coins;
    public int gems;
}
