namespace Gridlore.Game.Meta.Calendar;

/// <summary>The calendar tab.</summary>
public sealed class MainCalendarView : View
{
    // Awaits: calendar
    public void CreateCalendarForDateTime(DateTime dateTime, MonthlyGridlorePack pack, bool showMiniPuzzles, bool doingTutorial, bool previousMonthExists) { }

    protected override SceneObject Build() => Ui.Stack();
}
