using static Ambrune.Game.Match.eCharacterState;

namespace Ambrune.Game.Stage;

/// <summary>A small figure that only cheers and worries.</summary>
public abstract class SidekickAnim() : CharAnimBase((Idle, "idle"), (Fever, "win"), (Sad, "lose"), (FewMove, "fewmove"));
