using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>The parts of a list row or card row by their path under it, and its buttons rebound.</summary>
static class RowParts
{
    public static T? Part<T>(GameObject row, string path) where T : Component => row.Transform.Find(path)?.GameObject.GetComponent<T>();

    public static void SetText(GameObject row, string path, string content)
    {
        if (Part<Text>(row, path) is { } text)
            text.Content = content;
    }

    public static void Show(GameObject row, string path, bool shown) => row.Transform.Find(path)?.GameObject.SetActive(shown);

    /// <summary>A recycled row acts only for what it shows now: the button's earlier actions go.</summary>
    public static Button? Rebind(GameObject row, string path, Action click)
    {
        if (Part<Button>(row, path) is not { } button)
            return null;
        button.RemoveAllListeners();
        button.AddListener(click);
        return button;
    }
}
