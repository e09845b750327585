namespace Haulage.Game.Data.Progress;

/// <summary>One paint of one truck.</summary>
public sealed class ColorItemDate
{
    /// <summary>The paint key.</summary>
    public string Name = "";
    public string NickName = "";

    /// <summary>"#" and six hexadecimal digits.</summary>
    public string ColorCod = "";

    /// <summary>Price in coins.</summary>
    public int Spend;

    /// <summary>1 bought, 0 not.</summary>
    public int ColorType;

    public ColorItemDate() { }

    public ColorItemDate(string name, string nickName, string colorCod, int colorType, int spend)
    {
        Name = name;
        NickName = nickName;
        ColorCod = colorCod;
        ColorType = colorType;
        Spend = spend;
    }
}
