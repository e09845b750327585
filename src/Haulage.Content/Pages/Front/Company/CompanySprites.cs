using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Drawings;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The company pages' pictures at the addresses their rules load: the drivers' portraits (also
/// where truck pages look for them), the tab and row-button faces, the two company emblems and
/// the licence placards.
/// </summary>
static class CompanySprites
{
    /// <summary>The row button's own size, which its faces are drawn at.</summary>
    public const float RowButtonWidth = 200;
    public const float RowButtonHeight = 72;

    const string Ink = "#1E2A38";

    /// <summary>The red company: a red badge with a white truck's face.</summary>
    public static readonly Sprite HeadRed = Emblem("emblem-red", "#E5483F", "#A8231D", """
        <rect x="30" y="34" width="40" height="30" rx="6" fill="#FFFFFF" stroke="#1E2A38" stroke-width="4"/>
        <rect x="36" y="39" width="28" height="11" rx="2" fill="#9FD3F5" stroke="#1E2A38" stroke-width="3"/>
        <rect x="36" y="54" width="28" height="4" rx="1" fill="#1E2A38"/>
        <rect x="26" y="62" width="48" height="8" rx="3" fill="#FFBE3B" stroke="#1E2A38" stroke-width="3"/>
        <circle cx="36" cy="73" r="5" fill="#1E2A38"/><circle cx="64" cy="73" r="5" fill="#1E2A38"/>
        """);

    /// <summary>The second emblem: a blue badge with a road running to a gold star.</summary>
    public static readonly Sprite HeadBlue = Emblem("emblem-blue", "#3F86E0", "#1F4F9A", """
        <path d="M38 78 L46 46 L54 46 L62 78 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="4" stroke-linejoin="round"/>
        <path d="M50 52 V58 M50 64 V72" stroke="#1E2A38" stroke-width="3" stroke-linecap="round"/>
        <path d="M50 18 L55 30 L68 30 L58 38 L62 50 L50 43 L38 50 L42 38 L32 30 L45 30 Z" fill="#FFBE3B" stroke="#1E2A38" stroke-width="3.5" stroke-linejoin="round"/>
        """);

    /// <summary>The choose button: a green key to be labelled by the rules.</summary>
    public static readonly Sprite ChooseFace = Key("row-choose", "#45C872", "#22974B", "#146634", "");

    /// <summary>The dismiss button: a red key with a driver and a minus, since the rules leave it unlabelled.</summary>
    public static readonly Sprite DismissFace = Key("row-dismiss", "#EF5A5F", "#C9292F", "#8A1519", """
        <g stroke="#1E2A38" stroke-width="3" stroke-linejoin="round">
          <circle cx="88" cy="24" r="9" fill="#FFFFFF"/>
          <path d="M72 52 Q72 36 88 36 Q104 36 104 52 Z" fill="#FFFFFF"/>
          <circle cx="114" cy="40" r="12" fill="#FFBE3B"/>
        </g>
        <path d="M108 40 H120" stroke="#1E2A38" stroke-width="4" stroke-linecap="round"/>
        """);

    public static void Register(AssetLoader assets)
    {
        foreach (var (head, sprite) in DriverPortraits.All)
        {
            Put(assets, DirverUICtr.PortraitSprite(head), sprite);
            Put(assets, "Icon/CarIcon/" + head, sprite);
        }
        Put(assets, DirverUICtr.TabOnSprite, KitSprites.Selected);
        Put(assets, DirverUICtr.TabOffSprite, CompanyLook.TabOff);
        Put(assets, DirverUICtr.ChooseButtonSprite, ChooseFace);
        Put(assets, DirverUICtr.DismissButtonSprite, DismissFace);
        foreach (var (number, sprite) in new[] { (1, HeadRed), (2, HeadBlue) })
        {
            Put(assets, RegCompanyUICtr.HeadSprite(number), sprite);
            Put(assets, CompanyUIInfo.HeadSprite(number), sprite);
        }
        foreach (var (image, sprite) in LicenceIcons.All)
            Put(assets, CompanyTransInfo.IconSprite(image), sprite);
    }

    static Sprite Emblem(string name, string face, string rim, string symbol) => Drawings.Square(name, 160, $"""
          <path d="M50 4 L88 18 L88 52 Q88 80 50 96 Q12 80 12 52 L12 18 Z" fill="{rim}" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
          <path d="M50 12 L80 23 L80 52 Q80 74 50 87 Q20 74 20 52 L20 23 Z" fill="{face}"/>
          <path d="M50 12 L80 23 L80 40 Q50 32 20 40 L20 23 Z" fill="#FFFFFF" opacity="0.18"/>
          {symbol}
        """);

    /// <summary>A key face at the row button's size: top colour, bottom colour, a darker lip, and an optional mark.</summary>
    static Sprite Key(string name, string top, string bottom, string lip, string mark) => SvgSprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{RowButtonWidth}" height="{RowButtonHeight}" viewBox="0 0 200 72">
          <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>
          <rect x="2" y="8" width="196" height="62" rx="18" fill="{lip}"/>
          <rect x="2" y="2" width="196" height="62" rx="18" fill="url(#g)"/>
          <rect x="12" y="6" width="176" height="10" rx="5" fill="#FFFFFF" opacity="0.22"/>
          {mark}
        </svg>
        """);
}
