/*
 * Numbers the goods in separate ranges: coins from 1, skills from 11, timers from 21, moves at 31
 * and packs from 97.
 */
namespace Ambrune.Game.Frame;

/// <summary>The kind of goods in a row of the shop catalogue.</summary>
public enum eMdType
{
    cr_aos_coin2000_2000 = 1,
    cr_aos_coin5500_5000 = 2,
    cr_aos_coin10500_9000 = 3,
    cr_aos_coin32500_26700 = 4,
    cr_aos_coin68000_54000 = 5,
    cr_aos_coin120000_90000 = 6,
    _skill_scissors = 11,
    _skill_frida = 12,
    _skill_octopusbomb = 13,
    _skill_rainbow = 14,
    /// <summary>
    /// Horizontal comes before vertical here, the reverse of SpecialAutoBlockType, so subtracting
    /// 21 gives the wrong timer.
    /// </summary>
    _timer_horizontal = 21,
    _timer_vertical = 22,
    _timer_octopusbomb = 23,
    _timer_rainbow = 24,
    _move_plus = 31,
    cr_aos_clearpack_5500 = 97,
    cr_aos_timerpack_4500 = 98,
    cr_aos_skillpack_2600 = 99,
}
