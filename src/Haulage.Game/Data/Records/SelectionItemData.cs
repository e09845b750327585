namespace Haulage.Game.Data.Records;

/// <summary>One entry of a drop-down list.</summary>
public class SelectionItemData(string content)
{
    public string Content = content;
}
