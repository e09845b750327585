using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.Platform.Share;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

/// <summary>The share page: a short offer to share the last run's recording, with share and close.</summary>
public static class SharePage
{
    public const string ShareButton = "share_ShareBtn";
    public const string CloseButton = "share_CloseBtn";

    public static Layout Layout() =>
        Dialog<ShareUI>("分享精彩瞬间", close: CloseButton,
            Paragraph("这一趟开得漂亮！\n把驾驶录像分享给朋友，邀他们一起跑长途。", lines: 2),
            PrimaryButton(ShareButton, "分享录像", width: Spacing.DialogWidth - Spacing.Padding * 2).WithKey(Key.Enter))
        .With(Wire);

    /// <summary>The two buttons call the page's own operations; they are not found by name.</summary>
    static void Wire(RectTransform root)
    {
        var page = root.GameObject.GetComponent<ShareUI>()!;
        ButtonNamed(root, ShareButton)?.AddListener(page.BtnShare);
        ButtonNamed(root, CloseButton)?.AddListener(page.BtnClose);
    }

    static Button? ButtonNamed(RectTransform root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(t => t.Name == name)?.GameObject.GetComponent<Button>();
}
