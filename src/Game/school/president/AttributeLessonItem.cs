/// <summary>An unlocked classroom's figures, marked when it earns the most or the least of all.</summary>
public sealed class AttributeLessonItem : Component
{
    const string MostTeachers = "/5";

    public required Label Level;
    public required Label LessonName;
    public required Label TeacherNum;
    public required Label Magic;
    public required Label Speed;
    public required Label TeacherNumValue;
    public required Label MagicValue;
    public required Label SpeedValue;
    public required SceneObject LowProfit;
    public required SceneObject HighProfit;
    public required Image LessonIcon;
    public required Label LowProfitText;
    public required Label highProfitText;

    /// <summary>Names, labels and picture: what changes only with the language or the classroom.</summary>
    public void Dress(int index)
    {
        LessonName.Text = GameCanvasManager.GetClassroomName(index);
        TeacherNum.Text = GameConfig.GetTranslation("stats_teachers");
        Speed.Text = GameConfig.GetTranslation("stats_duration");
        Magic.Text = GameConfig.GetTranslation("stats_fee");
        LowProfitText.Text = GameConfig.GetTranslation("stats_less");
        highProfitText.Text = GameConfig.GetTranslation("stats_best_lesson");
        LessonIcon.Sprite = GameCanvasManager.Instance.GetClassroomIcon(index);
    }

    /// <summary>The figures. The best mark wins over the least, so a single classroom, or a tie, shows only the best.</summary>
    public void Refresh(int index, int best, int least)
    {
        var shop = ShopBase.ShopList[index];
        Level.Text = $"{shop.GetCurrentProductLevel()}";
        TeacherNumValue.Text = $"{shop.GetCurrentEmployeeNum()}{MostTeachers}";
        SpeedValue.Text = Tools.ConvertSecToFormat2(shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost());
        MagicValue.Text = Tools.ConvertToReadableString(shop.GetProductSellValueWithAllBouns(), "0.00");
        HighProfit.Active = index == best;
        LowProfit.Active = index == least && index != best;
    }
}
