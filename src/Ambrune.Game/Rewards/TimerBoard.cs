using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Rewards;

/// <summary>Shows the minutes left on the four auto-booster timers.</summary>
public sealed class TimerBoard : GameComponent
{
    // In the order of Reward.Timers.
    private static readonly string[] Slots = ["Timer_Block_H", "Timer_Block_V", "Timer_Block_B", "Timer_Block_ColorBomb"];

    public static SceneObject Build() => Image("Back_ItemInfo", "reward_night").Holding(
        Kit.Outlined("Title", 30, 470, 42, message: "booster_time_left", outline: Palette.Dusk).At(0, 80).Tinted(Palette.Gold),
        Group("Info", y: 2, [.. Slots.Select(Slot)]).With(new Grid(122))).With(new TimerBoard());

    public void UpdateText()
    {
        foreach (var (slot, timer) in Object["Info"].Children.Zip(Reward.Timers))
            slot.Write("Time", $"{Game.AutoBoosters.GetSpecialAutoBlockTimeString(timer)}m");
    }

    private static SceneObject Slot(string name, int timer) => Group(name,
        Image("Dish", "reward_dish", 106),
        Image("Icon", Reward.Minutes(timer, 0).Icon, 80).At(0, 3),
        Kit.Plate("Plate", 106, 42).At(0, -72),
        Kit.Outlined("Time", 25, 88, 34).At(0, -72));
}
