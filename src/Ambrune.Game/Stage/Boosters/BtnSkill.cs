namespace Ambrune.Game.Stage;

/// <summary>The boosters: hammer, magic carpet, octopus, rainbow. The value is the index of the player's count.</summary>
public enum BtnSkill { Item1, Item2, Item3, Item4 }
