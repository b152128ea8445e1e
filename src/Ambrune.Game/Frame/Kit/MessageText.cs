namespace Ambrune.Game.Frame;

/// <summary>Fills its object's label with a message in the player's language, before the popup or screen above it is shown.</summary>
public sealed class MessageText(string id) : Component
{
    protected override void OnCreate()
    {
        // A parent is created first, and what it has already written there holds.
        if (Object.Get<Label>() is { Text: "" } label)
            label.Text = LM.GetMsg(id);
    }
}
