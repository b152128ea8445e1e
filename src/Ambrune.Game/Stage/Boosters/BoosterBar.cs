/*
 * Keeps at most one booster armed and carries it from its button to the board. Toggle arms a pack,
 * disarms it when it is already armed, or opens the shop when the player has none. ApplyTo then
 * tests the pressed cell and sets the booster off, through BoosterFigures or by calling the rules
 * directly. The field armed is the state behind IsArmed and the buttons' markers, and it is
 * written only in Arm.
 */
namespace Ambrune.Game.Stage;

/// <summary>The booster buttons: arming one, explaining it, and setting it off on the pressed cell.</summary>
internal sealed class BoosterBar(GameManager game, FieldUI screen, BoosterFigures figures)
{
    private const float PanelSeconds = 0.2f;
    private const int HiddenByStage = 2;

    private readonly SceneObject SkillPopup = screen.Object["Center/SkillPopup"];
    private readonly SceneObject shade = screen.Object["Center/Fade"];
    private readonly SceneObject bar = screen.Object["Bottom/BottomBar"];
    private BoosterPack? armed;

    public bool IsArmed => armed is not null;

    public bool IsOpenSkillUI => IsArmed;

    /// <summary>A booster's figure is on its way; all input waits for it.</summary>
    public bool isSkillActive => figures.IsInFlight;

    /// <summary>
    /// Puts the panel away at once, without the sound and the slide of HideSkillPopup.
    /// </summary>
    public void Reset()
    {
        figures.Reset();
        Arm(null);
        SkillPopup.Y = BoosterTemplates.PanelAway;
        SkillPopup.Active = shade.Active = false;
    }

    public void ShowButtons()
    {
        foreach (var pack in BoosterPack.All)
            bar[pack.Button].Active = game.Board.mCurMapData.miSkillDisableCheck != HiddenByStage;
    }

    public void Toggle(BoosterPack pack)
    {
        if (armed == pack)
            DisableButton(true);
        else if (game.Player.GetItemNum(pack.Index) > 0)
            PlayButton(pack);
        else
            game.Popups.ShowSkillShopPopup(pack);
    }

    public void DisableButton(bool isHideSkillPopup)
    {
        game.Hints.Resume();
        if (isHideSkillPopup)
            HideSkillPopup();
        Arm(null);
    }

    /// <summary>A target that the armed booster can do nothing to costs nothing and leaves it armed.</summary>
    public void ApplyTo(SceneObject pressed)
    {
        // A press may land on a block or on a bare cell; a block stands for the cell that it lies
        // on.
        var block = pressed.TryGet<BlockData>();
        if (armed is not { } pack || (block?.Cell ?? pressed.TryGet<CellData>()) is not { } cell || cell.IsExtendCell())
            return;

        var rules = game.Boosters;
        // Only chooses the action, so that a refused target leaves before anything is counted.
        // Item1 and Item4 ask the rules first, and Item4 also needs a block in the cell; Item2 and
        // Item3 take any cell that got this far.
        Action? setOff = pack.Skill switch
        {
            BtnSkill.Item1 when rules.CanHammer(cell) =>
                () => figures.SwingHammer(cell, () => rules.Skill_Pang(cell.miIdx, pack.Index)),
            BtnSkill.Item2 => () => rules.Skill_LineBomb(cell, pack.Index),
            BtnSkill.Item3 => () => figures.DropOctopus(cell, () => rules.Skill_Bomb(cell, pack.Index)),
            BtnSkill.Item4 when cell.Block is { } target && rules.CanRainbow(target) =>
                () => rules.Skill_RainbowBomb(target, pack.Index),
            _ => null,
        };
        if (setOff is null)
            return;

        // The index is added to the first counter, so the UseBooster members must follow one
        // another in booster order: Item3 has index 2 and counts as UseBooster_1 + 2.
        game.Player.CountUserAction(UserActionType.UseBooster_1 + pack.Index);
        screen.ChangeCharacterState(eCharacterState.Boost);
        screen.Characters.RestartIdleClock();
        // Item1 and Item3 pass their rule call to a figure, which makes it 1.15 or 1.3 seconds
        // later; Item2 and Item4 call the rules at once.
        setOff();

        // The other boosters have gone off by now, and closed the panel themselves.
        if (isSkillActive)
            HideSkillPopup();
    }

    private void PlayButton(BoosterPack pack)
    {
        // This resumes the hints, so they have to be cleared after it and not before.
        DisableButton(true);
        game.Hints.HintClear(true);
        ShowSkillPopup(pack);
        Arm(pack);
    }

    private void Arm(BoosterPack? armed)
    {
        // With null no pack matches, and all the markers go out.
        this.armed = armed;
        foreach (var pack in BoosterPack.All)
            bar[pack.Button]["Armed"].Active = pack == armed;
    }

    private void ShowSkillPopup(BoosterPack pack)
    {
        game.Sound.PlayerEffectOneShot(eSoundType.OpenPopup);
        Explain(pack);
        SkillPopup.Active = shade.Active = true;
        // PlayButton has just started the closing slide; left running, its OnComplete would
        // deactivate the panel that is being opened.
        SkillPopup.CancelTweens();
        SkillPopup.MoveY(World.Height / 2f, PanelSeconds);
    }

    private void HideSkillPopup()
    {
        game.Sound.PlayerEffectOneShot(eSoundType.ClosePopup);
        Explain(null);
        shade.Active = false;
        SkillPopup.CancelTweens();
        SkillPopup.MoveY(BoosterTemplates.PanelAway, PanelSeconds).OnComplete(() => SkillPopup.Active = false);
    }

    private void Explain(BoosterPack? pack)
    {
        SkillPopup.Get<Label>("TitleLabel").Text = pack is null ? "" : LM.GetMsg(pack.Title);
        SkillPopup.Get<Label>("InfoLabel").Text = pack is null ? "" : LM.GetMsg(pack.Explanation);
        foreach (var other in BoosterPack.All)
            SkillPopup[$"Item_0{other.Number}"].Active = other == pack;
    }
}
