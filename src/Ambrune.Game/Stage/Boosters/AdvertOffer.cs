/*
 * Trades a watched advert for a randomly drawn special block. FieldUI calls SetSpecialBlockForAD
 * at stage start to draw the kind and its icon, OnClickADBtn starts the advert, and the callback
 * places the block that was drawn.
 */
using System.Collections.Immutable;

namespace Ambrune.Game.Stage;

/// <summary>The button that trades an advert for a special block, once a stage.</summary>
internal sealed class AdvertOffer(GameManager game, SceneObject m_AD_Btn)
{
    private static readonly ImmutableArray<(SBlockType Kind, string Icon)> Offers =
    [
        (SBlockType.HLine, "BasicHorizontal"), (SBlockType.VLine, "BasicVertical"),
        (SBlockType.Bomb, "BasicFrame"), (SBlockType.ColorBomb, "Icon_ColorBomb"),
    ];

    private SBlockType m_AD_SBlockType;

    public void SetSpecialBlockForAD()
    {
        // Both 1 and 2 hide this offer, while BoosterBar hides its buttons on 2 alone.
        m_AD_Btn.Active = game.Board.mCurMapData.miSkillDisableCheck is not (1 or 2);
        if (m_AD_Btn.Active)
            (m_AD_SBlockType, m_AD_Btn.Get<Sprite>("BtnAD_Icon").Name) = Offers[game.World.Random.Next(Offers.Length)];
    }

    public void OnClickADBtn()
    {
        if (game.Adverts.ADBlockCheck())
        {
            game.TellNoAdvertIsReady();
            return;
        }

        game.Adverts.isGoldRewardAD = false;
        game.Adverts.ShowRewardAD(ChangeBlockToSpecialBomb, AdType.Ambrune_RN_IngameItem);
    }

    private void ChangeBlockToSpecialBomb()
    {
        // The button goes only once a block was created; on false it stays and the offer keeps its
        // kind.
        if (game.Specials.Gifts.SpecialAutoBlockCreate(m_AD_SBlockType, evenUnderTiles: true))
            m_AD_Btn.Active = false;
    }
}
