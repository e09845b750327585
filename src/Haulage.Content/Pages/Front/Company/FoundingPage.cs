/*
 * Builds the founding dialog from a line of text, a choice block and a confirm key that also
 * answers to Enter. The choice block is laid out by hand in two columns, emblem and name, each
 * with its change key at the bottom. The emblem and name set here are what shows until the rules
 * replace them through the node names from RegCompanyUICtr.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Company.CompanyLook;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The company's founding: the emblem on the left with its change key, the name on a plate with
/// its change key, and one amber key to found the company. It starts as the first emblem and name.
/// </summary>
static class FoundingPage
{
    const float Width = 700;
    const float Inner = Width - Spacing.Padding * 2;
    /// <summary>
    /// The emblem well takes 160 + 8 = 168 from the top, leaving 82 units for the change key below
    /// it.
    /// </summary>
    const float ChoiceHeight = 250;
    const float Emblem = 160;
    const float ChangeKeyWidth = 200;

    public static Layout Layout() =>
        RunDialog.Of<RegCompanyUICtr>("注册公司", "star", close: null, closeKey: null, Width,
            Paragraph("给你的运输公司起个名字，选一个标志", lines: 1),
            Choice(),
            PrimaryButton(RegCompanyUICtr.ConfirmButton, "确认注册", "check", Inner).WithKey(Key.Enter));

    static Layout Choice() =>
        new(new Vector2(Inner, ChoiceHeight), _ =>
        {
            var row = Node("Choice");
            var well = Node("EmblemWell", row, new Vector2(0, 1), new Vector2(0, 0), new Vector2(Emblem + 40, Emblem + 8), new Vector2(0, 1));
            Paint(well, RunLook.Well);
            PictureAt(well, RegCompanyUICtr.HeadImage, CompanySprites.HeadRed, new Vector2(0.5f, 0.5f), Vector2.Zero, Emblem);
            SecondaryButton(RegCompanyUICtr.HeadButton, "换标志", width: Emblem + 40)
                .At(Vector2.Zero, Vector2.Zero).Build(row, Surface.Dark);

            // The emblem column is Emblem + 40 = 200 wide, for well and key alike. The name column
            // starts one padding further on and takes the rest.
            var nameLeft = Emblem + 40 + Spacing.Padding;
            var nameWidth = Inner - nameLeft;
            TextAt(row, "NameCaption", "公司名称", new Vector2(0, 1), new Vector2(nameLeft, -22), new Vector2(nameWidth, 34), TypeSize.Small, Palette.PaperSoft);
            // Hung by its top left corner 48 down, the plate clears the caption, which is centred
            // at 22 and ends at 39.
            var plate = Node("NamePlate", row, new Vector2(0, 1), new Vector2(nameLeft, -48), new Vector2(nameWidth, 104), new Vector2(0, 1));
            Paint(plate, KitSprites.Card);
            var name = Label(Stretch(RegCompanyUICtr.NameText, plate, 10), "红卡公司", TypeSize.Display, Palette.Ink, bold: true);
            name.Wrap = false;
            SecondaryButton(RegCompanyUICtr.NameButton, "换个名字", width: nameWidth)
                .At(Vector2.Zero, new Vector2(nameLeft, 0)).Build(row, Surface.Dark);
            return row;
        });
}
