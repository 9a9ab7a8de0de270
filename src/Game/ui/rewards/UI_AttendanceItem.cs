namespace Tumblewick.Ui;

/// <summary>One day of the attendance calendar.</summary>
public sealed class UI_AttendanceItem : Component
{
    public enum State
    {
        Complete,
        Active,
        Wait,
        Max,
    }

    /// <summary>The day's name, "Day 1" and so on.</summary>
    public required Text txtDay { get; init; }

    public required Image imgIcon { get; init; }

    public required Text txtItemCount { get; init; }

    /// <summary>The tick of a day that is taken or being taken.</summary>
    public required SceneObject goCheck { get; init; }

    /// <summary>The shade over a day that is taken.</summary>
    public required SceneObject goDisable { get; init; }

    /// <summary>The glow of the day being taken.</summary>
    public required SceneObject goLight { get; init; }

    public void SetDay(int day) => txtDay.Value = Localization.Get.GetTextFormat("ATTENDANCE_DAY", day);

    public void Set(eItemType kind, int count, State state)
    {
        imgIcon.Sprite = DataTableUtill.Icon(kind);
        txtItemCount.Value = kind == eItemType.FreeCash ? StringUtil.ToComma(count) : $"x{count.ToString(CultureInfo.InvariantCulture)}";
        goDisable.SetActive(state == State.Complete);
        goCheck.SetActive(state is State.Complete or State.Active);
        goLight.SetActive(state == State.Active);
    }
}
