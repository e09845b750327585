using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Data.Records;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// A drop-down on its header: a click on the header unfolds or folds the option list, and a click
/// on an option chooses it, folds the list and tells the page. Options show their text in the
/// child "content" and the current one lights its child "bg".
/// </summary>
public sealed class SelectionListComponent : Behaviour, IPointerClickHandler
{
    const float FoldSeconds = 0.2f;
    static readonly Vector3 Folded = new(1, 0, 1);

    public Text? Title { get; set; }
    public Image? Arrow { get; set; }
    public SuperScaleView? SuperScaleView { get; set; }

    /// <summary>The current choice.</summary>
    public SelectionItemData? SelectionItemData { get; private set; }

    public Action<SelectionItemData>? SelectHandle { get; set; }

    GameObject? List => SuperScaleView?.GameObject;

    protected override void OnCreate()
    {
        if (SuperScaleView is null)
            return;
        SuperScaleView.RenderHandler += SelectListRander;
        SuperScaleView.GameObject.SetActive(false);
    }

    /// <summary>Sets the options; the first becomes the choice and the page hears of it. The title stays.</summary>
    public void SetDatas<T>(IReadOnlyList<T> items) where T : SelectionItemData
    {
        if (items.Count > 0)
            SelectionItemData = items[0];
        SuperScaleView?.SetDatas(items);
        if (SelectHandle is not null && items.Count > 0)
            SelectHandle(items[0]);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (List is not { } list)
            return;
        if (list.ActiveSelf)
        {
            list.Transform.LocalScale = Vector3.One;
            list.Transform.TweenLocalScale(Folded, FoldSeconds).SetUnscaled().OnComplete(() =>
            {
                list.SetActive(false);
                BackArray();
            });
            return;
        }
        list.SetActive(true);
        list.Transform.LocalScale = Folded;
        list.Transform.TweenLocalScale(Vector3.One, FoldSeconds).SetUnscaled();
        BackArray();
    }

    void SelectListRander(GameObject item, int index, object? data)
    {
        var option = (SelectionItemData)data!;
        if (item.Transform.Find("content")?.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Content = option.Content;
        item.Transform.Find("bg")?.GameObject.SetActive(ReferenceEquals(option, SelectionItemData));
        if (item.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(() => Choose(option));
        }
    }

    void Choose(SelectionItemData option)
    {
        if (Title is not null)
            Title.Content = option.Content;
        SelectionItemData = option;
        List?.SetActive(false);
        BackArray();
        SelectHandle?.Invoke(option);
        SuperScaleView?.Refresh();
    }

    /// <summary>The arrow points up while the list is unfolded and down again once it folds.</summary>
    void BackArray()
    {
        if (Arrow is null)
            return;
        var scale = Arrow.Transform.LocalScale;
        var y = List is { ActiveSelf: true } ? -1 : -scale.Y;
        Arrow.Transform.LocalScale = scale with { Y = y };
    }
}
