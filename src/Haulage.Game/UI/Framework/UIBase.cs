using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Framework;

/// <summary>
/// The base of every interface script. When its object is created it indexes the objects below it
/// by name and binds each tagged control to this class's public handler named after the control:
/// "UIButton" controls to name + "DownEvent", "UpEvent" and "ClickEvent", "UIRotate" controls to
/// name + "TouchMoveEvent". A child with a script of its own is indexed and bound here, but what
/// lies below it belongs to that script.
/// </summary>
public abstract class UIBase : Behaviour
{
    const float PopSeconds = 0.15f;
    const float PopOvershoot = 1.1f;

    /// <summary>The objects below this one by name, in walk order; filled once, at creation.</summary>
    protected readonly Dictionary<string, List<GameObject>> UIComponent = new(StringComparer.Ordinal);

    public RectTransform UITransform => (RectTransform)Transform;

    protected override void OnCreate()
    {
        ForeachUIComponent(GameObject);
        Init();
    }

    protected override void OnFirstFrame() => InitView();

    /// <summary>Runs at creation, right after the controls are indexed and bound.</summary>
    protected virtual void Init() { }

    /// <summary>Runs before the object's first frame.</summary>
    protected virtual void InitView() { }

    public GameObject? GetUIByName(string name)
    {
        if (UIComponent.TryGetValue(name, out var found) && found.Count > 0)
            return found[0];
        NotFound(name);
        return null;
    }

    public List<GameObject> GetUIByNames(string name)
    {
        if (UIComponent.TryGetValue(name, out var found) && found.Count > 0)
            return found;
        NotFound(name);
        return [];
    }

    public T? GetUIComponentByName<T>(string name) where T : class => GetUIByName(name)?.GetComponent<T>();

    static void NotFound(string name) => Log.Info("对象" + name + "没有找到");

    /// <summary>A dialog's pop-in: from nothing past full size and back, in real time.</summary>
    protected void ScaleAnimi()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenLocalScale(new Vector3(PopOvershoot, PopOvershoot, 1), PopSeconds).SetUnscaled()
            .OnComplete(() => Transform.TweenLocalScale(Vector3.One, PopSeconds).SetUnscaled());
    }

    void ForeachUIComponent(GameObject parent)
    {
        // The count is read again at each step: a binding may add objects below.
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).GameObject;
            if (child.IsDestroyed)
                continue;
            UIComponentType(child);
            PlatformAdapter(child);
            if (child.GetComponent<UIBase>() is null)
                ForeachUIComponent(child);
        }
    }

    void UIComponentType(GameObject child)
    {
        if (!UIComponent.TryGetValue(child.Name, out var named))
            UIComponent[child.Name] = named = [];
        named.Add(child);
        if (child.Tag == UITags.Button)
            ButtonTag(child);
        else if (child.Tag == UITags.Rotate)
            RotateTag(child);
    }

    void ButtonTag(GameObject child)
    {
        var button = child.AddComponent<ButtonComponent>();
        Bind(child.Name + "DownEvent", button.downHandler);
        Bind(child.Name + "UpEvent", button.upHandler);
        Bind(child.Name + "ClickEvent", button.clickHandler);
    }

    void RotateTag(GameObject child)
    {
        var rotate = child.AddComponent<RotateComponent>();
        if (Handler<Action<Vector2, PointerEvent>>(child.Name + "TouchMoveEvent") is { } move)
            rotate.touchMoveHandle.Add(move);
    }

    void Bind(string handlerName, List<Action<PointerEvent>> slot)
    {
        if (Handler<Action<PointerEvent>>(handlerName) is { } handler)
            slot.Add(handler);
    }

    /// <summary>The public method of that name as a delegate on this script; null when there is none or it takes other parameters.</summary>
    T? Handler<T>(string name) where T : Delegate
    {
        if (NamedMethods.Find(GetType(), name) is not { } method)
            return null;
        try
        {
            return method.CreateDelegate<T>(this);
        }
        catch (ArgumentException)
        {
            Log.Warning($"{GetType().Name}.{name} 的参数不符合控件事件的要求，未绑定");
            return null;
        }
    }

    /// <summary>A per-control hook for platform differences; nothing differs on this one.</summary>
    static void PlatformAdapter(GameObject child) { }
}
