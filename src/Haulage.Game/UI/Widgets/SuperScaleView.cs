using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// A scrolling grid that shows a list of any length with a screenful of items: only lines in view
/// have items, items that leave the view wait hidden in a pool, and the pool's items are given to
/// the entries that come into view, rendered by the page's callback. Entries fill one column (of a
/// vertical list; one row of a horizontal list) before the next.
/// </summary>
public class SuperScaleView : ScrollRect
{
    readonly List<object?> _datas = [];
    bool setUp;
    RectTransform? _uiTransfrom;

    public SuperScaleDirection Direction { get; set; } = SuperScaleDirection.Horizontal;

    /// <summary>The item as laid out: hidden at creation; new items copy its placement.</summary>
    public GameObject? ItemPrefab { get; set; }

    /// <summary>Builds one fresh item like <see cref="ItemPrefab"/>, for each item the list needs.</summary>
    public Func<GameObject>? ItemBuilder { get; set; }

    /// <summary>Item length along the scroll axis, layout units.</summary>
    public int Cell { get; set; } = 10;

    /// <summary>Item size across the scroll axis, layout units.</summary>
    public int OtherCell { get; set; } = 200;

    /// <summary>Gap between items on both axes, layout units.</summary>
    public int Spacing { get; set; } = 5;

    /// <summary>Items side by side across the scroll axis.</summary>
    public int OtherCount { get; set; } = 2;

    public RenderHandlerDelegate? RenderHandler { get; set; }

    /// <summary>The item showing each entry now, by entry index.</summary>
    public Dictionary<int, GameObject> UseItemList { get; } = [];

    /// <summary>Hidden items, first in first out.</summary>
    public Queue<GameObject> PoolItemList { get; } = new();

    public IReadOnlyList<object?> Datas => _datas;

    RectTransform UITramsfrom => _uiTransfrom ??= (RectTransform)Transform;

    bool IsVertical => Direction == SuperScaleDirection.Vertical;

    /// <summary>Length of one line with its gap.</summary>
    int LineLength => Cell + Spacing;

    int CrossLength => OtherCell + Spacing;

    /// <summary>The number of lines the entries take.</summary>
    public int MaxCount => OtherCount <= 0 ? 0 : (int)Math.Ceiling(_datas.Count / (double)OtherCount);

    float ViewLength => IsVertical ? UITramsfrom.Size.Y : UITramsfrom.Size.X;

    float ScrollPosition => Content is null ? 0 : IsVertical ? Content.AnchoredPosition.Y : Content.AnchoredPosition.X;

    float ContentLength => Content is null ? 0 : IsVertical ? Content.SizeDelta.Y : Content.SizeDelta.X;

    protected override void OnCreate() => SetUp();

    /// <summary>Hides the template and follows the scroll position; done once, at creation or first use.</summary>
    void SetUp()
    {
        if (setUp)
            return;
        setUp = true;
        Horizontal = !IsVertical;
        Vertical = IsVertical;
        ItemPrefab?.SetActive(false);
        ValueChanged += _ => RefreshScrollView();
    }

    /// <summary>Replaces the entries and renders the items in view with them; the scroll position stays.</summary>
    public void SetDatas<T>(IEnumerable<T> items)
    {
        SetUp();
        _datas.Clear();
        RefreshScrollContent();
        foreach (var item in items)
            _datas.Add(item);
        RefreshScrollContent();
    }

    /// <summary>Renders every shown item again with its current entry.</summary>
    public void Refresh()
    {
        if (RenderHandler is null)
            return;
        foreach (var (index, item) in UseItemList.ToArray())
            RenderHandler(item, index, _datas[index]);
    }

    void RefreshScrollContent()
    {
        if (Content is not { } content)
            return;
        var length = MaxCount * LineLength;
        content.SizeDelta = IsVertical ? content.SizeDelta with { Y = length } : content.SizeDelta with { X = length };
        RefreshScrollView();
    }

    void RefreshScrollView()
    {
        var view = ViewLength;
        var center = ScrollPosition;
        RecoveryItem(view, center);
        if (OtherCount <= 0)
            return;
        var first = (int)(MathF.Abs(center) / LineLength);
        var lines = MaxCount;
        for (var i = 0; i < OtherCount; i++)
        {
            for (var j = first; j < lines; j++)
            {
                var k = j + i * lines;
                if (k > _datas.Count - 1)
                    return;
                var edge = IsVertical ? center - j * LineLength : center + j * LineLength;
                if (IsVertical ? edge < -view : edge > view)
                    break;
                if (!UseItemList.TryGetValue(k, out var item))
                {
                    item = GetItemByPool(k);
                    if (item is null)
                        return;
                }
                ((RectTransform)item.Transform).AnchoredPosition = Place(i, j);
            }
        }
    }

    Vector2 Place(int across, int line) => IsVertical
        ? new Vector2(across * CrossLength, -line * LineLength)
        : new Vector2(line * LineLength, -across * CrossLength);

    void RecoveryItem(float view, float center)
    {
        var length = ContentLength;
        var leaving = new List<int>();
        foreach (var (index, item) in UseItemList)
        {
            var at = ((RectTransform)item.Transform).AnchoredPosition;
            var stays = IsVertical
                ? -view < at.Y + center && at.Y + center < Cell && at.Y > -length
                : -Cell < at.X + center && at.X + center < view && at.X < length;
            if (!stays)
                leaving.Add(index);
        }
        foreach (var index in leaving)
            RecoryItemInPool(index);
    }

    GameObject? GetItemByPool(int index)
    {
        if (!PoolItemList.TryDequeue(out var item))
        {
            if (MakeItem() is not { } made)
                return null;
            item = made;
        }
        UseItemList[index] = item;
        item.SetActive(true);
        RenderHandler?.Invoke(item, index, _datas[index]);
        return item;
    }

    GameObject? MakeItem()
    {
        if (ItemBuilder is null || Content is null)
        {
            Log.Warning($"列表{Name}没有条目模板或内容区，无法显示条目");
            return null;
        }
        var item = Template.Build(ItemBuilder);
        var rect = (RectTransform)item.Transform;
        if (ItemPrefab?.Transform is RectTransform sample)
        {
            rect.AnchorMin = sample.AnchorMin;
            rect.AnchorMax = sample.AnchorMax;
            rect.Pivot = sample.Pivot;
            rect.SizeDelta = sample.SizeDelta;
            rect.LocalScale = sample.LocalScale;
        }
        rect.SetParent(Content, keepWorldPose: false);
        return item;
    }

    void RecoryItemInPool(int index)
    {
        if (!UseItemList.Remove(index, out var item))
            return;
        item.SetActive(false);
        PoolItemList.Enqueue(item);
    }
}
