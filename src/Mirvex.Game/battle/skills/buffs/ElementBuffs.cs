namespace Mirvex;

/// <summary>Burning, which flares audibly whenever it is lit anew.</summary>
public sealed class BuffAlone1002 : BuffAloneBase
{
    protected override void OnResetBuffTime() =>
        GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.Ignited, m_Entity.position);
}

/// <summary>Weakens with the shot that carried it.</summary>
public sealed class BuffAlone1006 : BuffAloneBase
{
    protected override float OnValue(float value) => args.Length > 0 ? value * args[0] : value;
}

/// <summary>A chill, which crackles as it sets in.</summary>
public class BuffAlone1008 : BuffAloneBase
{
    protected override void OnStart() => GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.Chilled, m_Entity.position);
}

public sealed class BuffAlone1017 : BuffAlone1008;
