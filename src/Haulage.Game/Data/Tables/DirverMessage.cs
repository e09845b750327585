namespace Haulage.Game.Data.Tables;

/// <summary>
/// The twelve drivers that can be hired; the row is the driver index. The job columns come in
/// fours, one per truck class: suffix 1 micro to 4 heavy.
/// </summary>
public static class DirverMessage
{
    sealed record Row(
        string drivername,
        string Gender,
        string Drivertype,
        string Remuneration,
        string Specialabilitytype,
        float Specialabilities,
        string Drivingabilitylevellimit,
        string Entrustedtime_1,
        string Oilloss_1,
        float Carwear_1,
        string Entrustedtime_2,
        string Oilloss_2,
        float Carwear_2,
        string Entrustedtime_3,
        string Oilloss_3,
        float Carwear_3,
        string Entrustedtime_4,
        string Oilloss_4,
        float Carwear_4,
        string entrust,
        string Recoverentrust,
        string HeadIcon);

    // The last driver's heavy-truck wear follows his other classes (0.1).
    static readonly Row[] Rows =
    [
        new("李强", "男", "初级", "3000", "0", 0f, "0", "20", "20", 0.2f, "30", "40", 0.2f, "40", "60", 0.2f, "60", "80", 0.2f, "7", "60", "touxiang_di3"),
        new("王芳", "女", "初级", "4300", "0", 0f, "5", "20", "20", 0.2f, "30", "40", 0.2f, "40", "60", 0.2f, "60", "80", 0.2f, "7", "60", "touxiang_di1"),
        new("赵刚", "男", "初级", "5400", "0", 0f, "10", "20", "30", 0.2f, "30", "40", 0.2f, "40", "60", 0.2f, "60", "80", 0.2f, "7", "60", "touxiang_di4"),
        new("陈勇", "男", "初级", "6000", "0", 0f, "15", "20", "30", 0.2f, "30", "40", 0.2f, "40", "60", 0.2f, "60", "80", 0.2f, "7", "60", "touxiang_di5"),
        new("刘洋", "男", "中级", "8100", "1", 0.2f, "30", "20", "24", 0.15f, "30", "32", 0.15f, "40", "48", 0.15f, "60", "64", 0.15f, "8", "60", "touxiang_di6"),
        new("周静", "女", "中级", "8500", "0", 0f, "35", "20", "30", 0.15f, "30", "40", 0.15f, "40", "60", 0.15f, "60", "80", 0.15f, "8", "60", "touxiang_di2"),
        new("孙浩", "男", "中级", "9000", "2", 0.2f, "40", "16", "30", 0.15f, "24", "40", 0.15f, "32", "60", 0.15f, "48", "80", 0.15f, "8", "60", "touxiang_di7"),
        new("吴军", "男", "中级", "10000", "1", 0.3f, "45", "20", "21", 0.15f, "30", "28", 0.15f, "40", "42", 0.15f, "60", "56", 0.15f, "8", "60", "touxiang_di8"),
        new("郑涛", "男", "高级", "13000", "0", 0f, "50", "20", "30", 0.1f, "30", "40", 0.1f, "40", "60", 0.1f, "60", "80", 0.1f, "9", "60", "touxiang_di11"),
        new("林娜", "女", "高级", "15000", "1", 0.4f, "55", "20", "18", 0.1f, "30", "24", 0.1f, "40", "36", 0.1f, "60", "48", 0.1f, "9", "60", "touxiang_di9"),
        new("黄莉", "女", "高级", "17000", "2", 0.5f, "60", "10", "30", 0.1f, "15", "40", 0.1f, "20", "60", 0.1f, "30", "80", 0.1f, "9", "60", "touxiang_di10"),
        new("何斌", "男", "高级", "17500", "1", 0.5f, "65", "20", "15", 0.11f, "30", "20", 0.1f, "40", "30", 0.1f, "60", "40", 0.1f, "9", "60", "touxiang_di12"),
    ];

    /// <summary>The driver's name: the join key from a saved driver record back to its row.</summary>
    public static readonly string[] drivername = Array.ConvertAll(Rows, r => r.drivername);

    /// <summary>"男" or "女"; nothing reads it.</summary>
    public static readonly string[] Gender = Array.ConvertAll(Rows, r => r.Gender);

    /// <summary>Grade, shown followed by "司机".</summary>
    public static readonly string[] Drivertype = Array.ConvertAll(Rows, r => r.Drivertype);

    /// <summary>Hiring price in coins.</summary>
    public static readonly string[] Remuneration = Array.ConvertAll(Rows, r => r.Remuneration);

    /// <summary>Skill: "0" none, "1" less truck use, "2" shorter delegated jobs. Its effect is already in the job columns.</summary>
    public static readonly string[] Specialabilitytype = Array.ConvertAll(Rows, r => r.Specialabilitytype);

    /// <summary>Size of the skill, shown with it.</summary>
    public static readonly float[] Specialabilities = Array.ConvertAll(Rows, r => r.Specialabilities);

    /// <summary>Company driving-power level the driver needs.</summary>
    public static readonly string[] Drivingabilitylevellimit = Array.ConvertAll(Rows, r => r.Drivingabilitylevellimit);

    /// <summary>Minutes a delegated job with a micro truck takes.</summary>
    public static readonly string[] Entrustedtime_1 = Array.ConvertAll(Rows, r => r.Entrustedtime_1);

    /// <summary>Fuel units such a job takes from the micro truck.</summary>
    public static readonly string[] Oilloss_1 = Array.ConvertAll(Rows, r => r.Oilloss_1);

    /// <summary>Condition such a job takes from the micro truck.</summary>
    public static readonly float[] Carwear_1 = Array.ConvertAll(Rows, r => r.Carwear_1);

    /// <summary>Minutes a delegated job with a light truck takes.</summary>
    public static readonly string[] Entrustedtime_2 = Array.ConvertAll(Rows, r => r.Entrustedtime_2);

    /// <summary>Fuel units such a job takes from the light truck.</summary>
    public static readonly string[] Oilloss_2 = Array.ConvertAll(Rows, r => r.Oilloss_2);

    /// <summary>Condition such a job takes from the light truck.</summary>
    public static readonly float[] Carwear_2 = Array.ConvertAll(Rows, r => r.Carwear_2);

    /// <summary>Minutes a delegated job with a medium truck takes.</summary>
    public static readonly string[] Entrustedtime_3 = Array.ConvertAll(Rows, r => r.Entrustedtime_3);

    /// <summary>Fuel units such a job takes from the medium truck.</summary>
    public static readonly string[] Oilloss_3 = Array.ConvertAll(Rows, r => r.Oilloss_3);

    /// <summary>Condition such a job takes from the medium truck.</summary>
    public static readonly float[] Carwear_3 = Array.ConvertAll(Rows, r => r.Carwear_3);

    /// <summary>Minutes a delegated job with a heavy truck takes.</summary>
    public static readonly string[] Entrustedtime_4 = Array.ConvertAll(Rows, r => r.Entrustedtime_4);

    /// <summary>Fuel units such a job takes from the heavy truck.</summary>
    public static readonly string[] Oilloss_4 = Array.ConvertAll(Rows, r => r.Oilloss_4);

    /// <summary>Condition such a job takes from the heavy truck.</summary>
    public static readonly float[] Carwear_4 = Array.ConvertAll(Rows, r => r.Carwear_4);

    /// <summary>Stamina: delegated jobs the driver can do before resting.</summary>
    public static readonly string[] entrust = Array.ConvertAll(Rows, r => r.entrust);

    /// <summary>Hours per stamina point regained while idle.</summary>
    public static readonly string[] Recoverentrust = Array.ConvertAll(Rows, r => r.Recoverentrust);

    /// <summary>Portrait, under "DirverUI/".</summary>
    public static readonly string[] HeadIcon = Array.ConvertAll(Rows, r => r.HeadIcon);
}
