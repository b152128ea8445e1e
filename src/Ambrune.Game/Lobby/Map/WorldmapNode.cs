/*
 * Draws one stage of the map and starts it on a click. OnCreate looks up the icon, label and tween
 * that UpdateData needs. WorldMap reuses its nodes for other pages, so UpdateData has to reset
 * whatever an earlier stage may have left behind.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Lobby;

/// <summary>One stage on the world map: cleared (an apple by its stars), next to play, or locked.</summary>
public sealed class WorldmapNode : GameComponent
{
    private const float Width = 83, NextWidth = 100;

    private Sprite mIcon = null!;
    private Label mStageNum = null!;
    private WidgetTween pulse = null!;

    public int mIdx { get; private set; }
    public bool bLock { get; private set; }
    public bool bClear { get; private set; }

    public static SceneObject Build(string name) => Group(name,
            Image("Sprite", "", Width).With(WidgetTween.Tint(Color.White, new Color(0.8f, 0.8f, 0.8f), 0.3f).Swinging().Stopped()),
            Group("Label").With(new Label { Size = new Vector2(64, 44), Style = new TextStyle(30, Wrap: false) }),
            Image("Pointer", "lobby_pointer").At(0, 62).AtDepth(20).Moving(t => new Pose(Y: 6 * Curves.Wave(t, 0.9f))))
        .Touchable(88, 88)
        .With(new WorldmapNode());

    public void UpdateData(int index, int theme)
    {
        mIdx = index;
        bClear = Game.Player.iClearLevel >= index;
        // With a clear level of 7, stage 7 is cleared, stage 8 is neither cleared nor locked and
        // so comes next, and stage 9 is locked.
        bLock = Game.Player.iClearLevel + 1 < index;
        var isNext = !bClear && !bLock;

        // The tween tints the icon, so it stops before the colour returns to white; otherwise a
        // node that was next could stay dimmed.
        pulse.Enabled = false;
        mIcon.Color = Color.White;
        mIcon.Size = new Vector2(isNext ? NextWidth : Width, 0);
        mStageNum.Text = DecimalText.Of(index);
        mStageNum.Color = bLock ? MapTheme.Of(theme).LockedLabel : Color.White;
        mStageNum.Style = mStageNum.Style with { Outline = bClear ? 2 : 0 };
        mStageNum.Object.Y = bClear ? -1 : 3;
        Object["Pointer"].Active = isNext;

        // Cleared stages share the same apples in every theme. The others take the theme's art,
        // such as w03_stage_default for a locked stage of theme 3.
        if (bClear)
            (mIcon.Name, mStageNum.OutlineColor) = Medal(Game.Player.GetStarNum(index));
        else
            mIcon.Name = $"w{theme:00}_stage_{(bLock ? "default" : "activated")}";
        if (isNext)
            pulse.PlayForward();
    }

    protected override void OnCreate()
    {
        (mIcon, pulse) = (Object.Get<Sprite>("Sprite"), Object.Get<WidgetTween>("Sprite"));
        mStageNum = Object.Get<Label>("Label");
        Object.Get<TouchArea>().OnClick = _ => OnClickNode();
    }

    private static (string Sprite, Color Outline) Medal(int stars) => stars switch
    {
        3 => ("apple_gold", new Color(0.7647f, 0.5254f, 0.0705f)),
        2 => ("apple_silver", new Color(0.4352f, 0.4352f, 0.4352f)),
        _ => ("apple_bronze", new Color(0.647f, 0.2784f, 0.149f)),
    };

    private void OnClickNode()
    {
        // The pattern also fails when there is no lobby. Cleared stages pass, so they can be
        // played again.
        if (bLock || Game.Scenes.bStartLoadGame || Game.mLobbyUI is not { MapTakesTouches: true })
            return;
        Game.Analytics.SetLog("c_scene_stage", "Scene_Lobby", mStageNum.Text);
        Game.Sound.PlayerEffectOneShot(eSoundType.level_start);
        // LoadGame takes no argument, so the stage number is stored before the call.
        Game.Counters.miStageNo = mIdx;
        Game.Scenes.LoadGame();
    }
}
