namespace Mirvex.Dev.Checks;

/// <summary>Every sound has its clip, under the name by which it is played. A missing one would only be silent.</summary>
sealed class SoundClipCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        from use in Uses()
        where use.Id != 0
        let row = DictManager.Get<SoundInfo>(use.Id)
        where row != null
        let clip = use.Numbered ? row.Path + use.Id : row.Path
        where !Exists(clip)
        select $"{use.User}: sound {use.Id} has no clip \"Sound/{clip}\".";

    static bool Exists(string clip) => Assets.Load<SoundClip>($"Sound/{clip}") != null;

    static IEnumerable<(string User, int Id, bool Numbered)> Uses()
    {
        foreach (var row in DictManager.GetList<WeaponweaponInfo>())
        {
            foreach (var id in new[] { row.CreateSoundID, row.DeadSoundID, row.HitWallSoundID })
                yield return ($"Bullet {row.WeaponID}", id, true);
        }
        foreach (var row in DictManager.GetList<CharacterCharInfo>())
        {
            yield return ($"Character {row.CharID}", row.HittedEffectID, false);
            yield return ($"Character {row.CharID}", row.DeadSoundID, true);
        }
        foreach (var row in LocalModelManager.Instance.Goods_food.GetAllBeans())
            yield return ("A pick-up", row.GetSound, true);

        // Code plays the others either way, so either name will do.
        foreach (var row in DictManager.GetList<SoundInfo>())
            yield return ("The sound table", row.id, Exists(row.Path + row.id));
    }
}
