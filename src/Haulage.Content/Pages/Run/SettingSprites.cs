/*
 * Holds the settings page's drawn pictures and, through Register, puts faces and steering pictures
 * at the addresses SettingUICtr names. RunPages calls Register along with the page templates; it
 * has to run before anything loads those addresses. The wheel and the chevrons are also painted
 * straight from these fields by SettingPage.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Run.Settings;
using static Haulage.Content.Kit.Interface.Drawings;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The settings page's pictures, at the sprite addresses its rules load: the tab and quality
/// faces (on and off), the two steering pictures, and the arrows of the value switches.
/// </summary>
static class SettingSprites
{
    /// <summary>The steering pictures' own size, which the rules give the icon.</summary>
    const int SteeringSize = 150;

    /// <summary>
    /// Later shapes cover earlier ones, so their order matters: the 6-wide rim over the 11-wide
    /// dark ring leaves an outline of 2.5 on either side, and the hub hides where the spokes meet.
    /// </summary>
    public static readonly Sprite Wheel = Drawings.Square("steering-wheel", SteeringSize, $"""
          <circle cx="50" cy="50" r="40" fill="none" stroke="#1E2A38" stroke-width="11"/>
          <circle cx="50" cy="50" r="40" fill="none" stroke="#5B6B7C" stroke-width="6"/>
          <path d="M14 44 Q50 34 86 44 L84 54 Q50 46 16 54 Z" fill="#5B6B7C" stroke="#1E2A38" stroke-width="2"/>
          <path d="M44 52 L56 52 L58 88 L42 88 Z" fill="#5B6B7C" stroke="#1E2A38" stroke-width="2"/>
          <circle cx="50" cy="51" r="13" fill="#FFBE3B" stroke="#1E2A38" stroke-width="3"/>
          <circle cx="50" cy="51" r="5" fill="#B25F00"/>
        """);

    public static readonly Sprite Buttons = Drawings.Square("steering-buttons", SteeringSize, $"""
          <rect x="6" y="28" width="40" height="44" rx="10" fill="#E4EAF1" stroke="#1E2A38" stroke-width="3"/>
          <rect x="54" y="28" width="40" height="44" rx="10" fill="#E4EAF1" stroke="#1E2A38" stroke-width="3"/>
          <path d="M34 38 L18 50 L34 62 Z" fill="#F59300" stroke="#1E2A38" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M66 38 L82 50 L66 62 Z" fill="#F59300" stroke="#1E2A38" stroke-width="2.5" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The two paths mirror each other about x = 50, so 62 becomes 38 and the tip at 34 becomes 66;
    /// change them as a pair.
    /// </summary>
    public static readonly Sprite Left = Chevron("chevron-left", "M62 22 L34 50 L62 78");
    public static readonly Sprite Right = Chevron("chevron-right", "M38 22 L66 50 L38 78");

    public static void Register(AssetLoader assets)
    {
        // Tabs and quality buttons have separate addresses but share the same two faces, so either
        // pair can be changed here alone.
        Put(assets, SettingUICtr.TabOnSprite, KitSprites.Selected);
        Put(assets, SettingUICtr.TabOffSprite, KitSprites.TabOff);
        Put(assets, SettingUICtr.QualityOnSprite, KitSprites.Selected);
        Put(assets, SettingUICtr.QualityOffSprite, KitSprites.TabOff);
        Put(assets, SettingUICtr.WheelIconSprite, Wheel);
        Put(assets, SettingUICtr.ButtonsIconSprite, Buttons);
    }

    static Sprite Chevron(string name, string path) => Drawings.Square(name, 64, $"""
          <path d="{path}" fill="none" stroke="#FFFFFF" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
        """);
}
