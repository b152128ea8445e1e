using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The objects that outlast every scene: the parents of popups and pooled objects, and the two shades.</summary>
public sealed class PersistentRoots
{
    public PersistentRoots(World world)
    {
        mPopupRoot = Group("Popup Root");
        mLoadingRoot = Group("Loading Root",
            Group("PopupFade", mImgPopupFade.Touchable(World.Width, World.Height).Hidden()).OnPanel(15),
            Group("LoadingFade", mImgFade.Faded(0).Hidden()).OnPanel(200));
        mPoolList = Group("PoolList", mPoolBlockList, mPoolPangBlockList, mPoolEffectList, mPoolMissionBlockList, mPoolColorBombBeam);
        foreach (var root in (SceneObject[])[mPopupRoot, mLoadingRoot, mPoolList])
            world.Add(root).SurvivesSceneLoads = true;
    }

    public SceneObject mPopupRoot { get; }

    public SceneObject mLoadingRoot { get; }

    /// <summary>The dimmer behind popups. It keeps the pointer from the screen.</summary>
    public SceneObject mImgPopupFade { get; } = Shade("img", Color.Hex(0x1b1033, 0.66f));

    /// <summary>The cover over a change of scene.</summary>
    public SceneObject mImgFade { get; } = Shade("img", Color.Hex(0x1b1033));

    public SceneObject mPoolList { get; }

    public SceneObject mPoolBlockList { get; } = Group("Block").OnPanel(2);

    public SceneObject mPoolPangBlockList { get; } = Group("PangBlock").OnPanel(5);

    public SceneObject mPoolEffectList { get; } = Group("Effect").OnPanel(5);

    public SceneObject mPoolMissionBlockList { get; } = Group("MissionBlock").OnPanel(7);

    public SceneObject mPoolColorBombBeam { get; } = Group("ColorBombBeam").OnPanel(5);
}
