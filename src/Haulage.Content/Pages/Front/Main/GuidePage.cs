using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// The welcome: a cheerful picture of the first load, a line that says what awaits, and the
/// invitation to drive it, with a quieter way past it.
/// </summary>
static class GuidePage
{
    const float Width = 640;
    const float PictureHeight = 240;
    const float ButtonWidth = (Width - Spacing.Padding * 2 - Spacing.Gap) / 2;

    public static Layout Layout() => RunDialog.Of<NewGuideUICtr>("欢迎来到长路货运", "truck", null, null, Width,
        Picture(),
        Paragraph("第一单已经在等你！\n开上中型货车，把一头猪稳稳送到目的地。", lines: 2),
        Row(SecondaryButton(NewGuideUICtr.JumpOutButton, "跳过", width: ButtonWidth).WithKey(Key.Escape),
            PrimaryButton(NewGuideUICtr.InButton, "开始新手任务", "road", ButtonWidth).WithKey(Key.Enter)));

    static Layout Picture() => new(new Vector2(0, PictureHeight), _ =>
    {
        var rect = Node("ng_Picture");
        var image = Paint(rect, ModePictures.Welcome);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return rect;
    });
}
