using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The twelve drivers' portraits by their portrait name: four women and eight men, each told
/// from the others by face, hair, skin, cap, glasses, beard and the colour of the work shirt.
/// </summary>
static class DriverPortraits
{
    const string Light = "#FFDDBF";
    const string Warm = "#F5C6A0";
    const string Tan = "#DDA47C";
    const string Deep = "#A96F4C";

    static readonly (string Head, Person Look)[] People =
    [
        // 王芳: a dark bob over a teal shirt.
        ("touxiang_di1", new Person("#F8B8C8", Light, 34, 40, Hair.Bob, "#4A2E22", "#2BB3A6")),
        // 周静: a black ponytail and glasses, orange shirt.
        ("touxiang_di2", new Person("#FFD98A", Warm, 33, 41, Hair.Ponytail, "#1F1A1C", "#F2873A", Glasses: true)),
        // 李强: young, cropped hair under a blue cap.
        ("touxiang_di3", new Person("#9FD3F5", Warm, 36, 42, Hair.Crop, "#22201F", "#3F7FD8", Cap: "#2F6BD0")),
        // 赵刚: a broad face, buzz cut and a full beard, red shirt.
        ("touxiang_di4", new Person("#C8E6A0", Tan, 41, 40, Hair.Buzz, "#2B2220", "#D9483F", Beard: true)),
        // 陈勇: spiky hair, green shirt.
        ("touxiang_di5", new Person("#FFC59E", Light, 35, 43, Hair.Spiky, "#3A2A1E", "#3DAE5B")),
        // 刘洋: a neat side parting and glasses, navy shirt.
        ("touxiang_di6", new Person("#BFC8F5", Warm, 34, 44, Hair.SidePart, "#1E1E26", "#2D4A8A", Glasses: true)),
        // 孙浩: a red cap and a moustache.
        ("touxiang_di7", new Person("#FFE7A3", Tan, 37, 42, Hair.Crop, "#2A1B12", "#7C8C99", Cap: "#D8433A", Moustache: true)),
        // 吴军: an olive cap over a buzz cut, short beard.
        ("touxiang_di8", new Person("#D4E7C2", Deep, 39, 41, Hair.Buzz, "#1B1412", "#6F7D3A", Cap: "#5E6E2E", Beard: true)),
        // 林娜: long brown hair, purple shirt.
        ("touxiang_di9", new Person("#D9C6F5", Light, 33, 42, Hair.Long, "#7A4A2A", "#8E5CC8")),
        // 黄莉: a black bun, amber shirt.
        ("touxiang_di10", new Person("#A8E3E0", Tan, 34, 43, Hair.Bun, "#15110F", "#F2B233", Glasses: true)),
        // 郑涛: grey hair, glasses and a moustache, the senior of the team.
        ("touxiang_di11", new Person("#F5D0B0", Warm, 37, 43, Hair.SidePart, "#A9AFB8", "#8A2F3A", Glasses: true, Moustache: true)),
        // 何斌: curly hair and a beard, slate shirt.
        ("touxiang_di12", new Person("#FFCFB0", Deep, 38, 43, Hair.Curly, "#1A1210", "#3C5568", Beard: true)),
    ];

    public static IReadOnlyList<(string Head, Sprite Sprite)> All { get; } =
        [.. People.Select(p => (p.Head, (Sprite)SvgSprite.FromSvg("portrait-" + p.Head, PortraitSvg.Of(p.Look))))];
}
