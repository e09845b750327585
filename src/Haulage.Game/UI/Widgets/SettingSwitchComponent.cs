using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// A settings row that steps through a list of texts with a left and a right arrow: the children
/// "value" (its text), "left" and "right" (its buttons). The ends hold, and tell the handler again.
/// </summary>
public sealed class SettingSwitchComponent : Behaviour
{
    public int State { get; private set; }
    public IReadOnlyList<string> ValueText { get; private set; } = ["开", "关"];
    public Text? Value { get; private set; }
    public Button? LeftBtn { get; private set; }
    public Button? RightBtn { get; private set; }
    public Action<int>? SwitchHandler { get; private set; }

    /// <summary>Binds the arrows (again, without doubling them), the texts and the handler, and shows the state.</summary>
    public void Init(IReadOnlyList<string> valueText, Action<int> swicthHandler, int state)
    {
        Value = Transform.Find("value")?.GameObject.GetComponent<Text>();
        LeftBtn = Transform.Find("left")?.GameObject.GetComponent<Button>();
        RightBtn = Transform.Find("right")?.GameObject.GetComponent<Button>();
        LeftBtn?.RemoveAllListeners();
        RightBtn?.RemoveAllListeners();
        LeftBtn?.AddListener(LeftBtnEvent);
        RightBtn?.AddListener(RightBtnEvent);
        ValueText = valueText;
        SwitchHandler = swicthHandler;
        UpdateUI(state);
    }

    /// <summary>Shows the state and tells the handler.</summary>
    public void UpdateUI(int state)
    {
        State = state;
        if (Value is not null)
            Value.Content = ValueText[state];
        SwitchHandler?.Invoke(State);
    }

    void LeftBtnEvent() => UpdateUI(Math.Max(0, State - 1));

    void RightBtnEvent() => UpdateUI(Math.Min(ValueText.Count - 1, State + 1));
}
