namespace Ambrune.Game.Frame;

/// <summary>Whether a message has one button, or yes and no.</summary>
public enum MsgPopupType
{
    OK = 1,
    OKCancel = 2,
}
