namespace Haulage.Game.UI.Widgets;

/// <summary>The axis a recycling list scrolls along.</summary>
public enum SuperScaleDirection
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>Fills a list item for its entry: the item, the entry's index and the entry.</summary>
public delegate void RenderHandlerDelegate(Engine.Scenes.GameObject item, int index, object? data);
