/// <summary>The three totals that the headmaster's panels show, each as a figure and the key of its words.</summary>
public static class SchoolTotals
{
    /// <summary>What one student pays across the unlocked classrooms.</summary>
    public static (string Figure, string Key) PerStudent =>
        (Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerCustomerProfit(), "0.00"), "stats_per_std");

    /// <summary>How long one student's exams take, summed over the unlocked classrooms.</summary>
    public static (string Figure, string Key) ExamTime =>
        (Tools.ConvertSecToFormat2(ShopBase.GetTotalShopsPerCustomerStayTime()), "stats_test_time");

    public static (string Figure, string Key) Sleeping =>
        ($"{StudentManager.InstanceOrNull?.domitoryStudentsCount ?? 0}", "stats_std_ing");
}
