namespace Ambrune.Game.Match;

/// <summary>Everything the board and the turn rules ask of the screen that shows a stage.</summary>
public interface IStageView
{
    /// <summary>Local position of cell (0, 0) under <see cref="mCellListObj"/> and <see cref="mBlockListObj"/>.</summary>
    Vector2 BoardOrigin { get; }

    SceneObject mCenterObj { get; }
    SceneObject mCellListObj { get; }
    SceneObject mBlockListObj { get; }
    SceneObject FeverFlower { get; }
    SceneObject MagicCarpet_H { get; }
    SceneObject MagicCarpet_V { get; }
    SceneObject Obj_Aura_Charge { get; }
    SceneObject ColorBomb02_WaitingEffect { get; }
    SceneObject ColorBomb02_AfterEffect { get; }

    /// <summary>World position of the moves counter.</summary>
    Vector2 MoveCount_Position { get; }

    /// <summary>The goal banner is on screen.</summary>
    bool bShowMission { get; }

    /// <summary>A banner, a popup, granted blocks or a load stand before the board; input and the judging of goals wait.</summary>
    bool IsBusy { get; }

    /// <summary>A popup or an advert stands over the stage.</summary>
    bool IsCovered { get; }

    /// <summary>Granted special blocks are being placed.</summary>
    bool bAutoSpecialBlockProgress { get; set; }

    /// <summary>A swipe is in progress.</summary>
    bool mbDrag { get; }

    /// <summary>A booster's explanation panel is open.</summary>
    bool IsOpenSkillUI { get; }

    /// <summary>Builds the board of the stage that was just reset and shows its goals.</summary>
    void StartStage();

    /// <summary>Makes a cell or block object answer to presses and drags. Pooled blocks are bound again and again.</summary>
    void BindBoardInput(SceneObject piece);

    void UpdateText();
    void UpdateScoreText();
    void ScoreLabelAniOnOff(bool isOn);

    /// <summary>World position of a goal slot's icon.</summary>
    Vector2 GetGoalPositionByMissionIndex(int index);

    void UpdateMissionText(int missionIndex, int adjustCount);
    void SettingMissionClear(int index);
    void RefreshRandomMissionUI(bool init);

    /// <summary>Ends the booster selection.</summary>
    void DisableButton(bool isHideSkillPopup);

    void ChangeCharacterState(eCharacterState state);
    void SetCharacterIdleState();
    void AuraActivateOn();

    /// <summary>
    /// Plays the shuffle or the few-moves banner, between <see cref="TurnMachine.BeginBanner"/> and
    /// <see cref="TurnMachine.EndBanner"/>.
    /// </summary>
    void ShowShuffle(bool isShufflePopup);

    /// <summary>Plays the clear logo and sets <see cref="TurnMachine.mbShowStageClear"/> when the finale may start.</summary>
    void ShowStageClear();

    void ShowResultPopup();
    void ShowNoMovesPopup();
    void ShowDeadEndPopup();
}
