namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>The children the paint and rim pages look up: the price on the buy key and the marks of the selected row.</summary>
public static class RefitRow
{
    public const string PriceText = "value";
    public const string SelectMark = "select";
    public const string SelectBox = "selectbox";
}
