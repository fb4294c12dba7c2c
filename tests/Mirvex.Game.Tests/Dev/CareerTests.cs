namespace Mirvex.Tests;

public sealed class CareerTests
{
    [Fact]
    public void A_career_kept_between_runs_goes_on_in_another_host_as_it_would_have()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-kept-").FullName;
        try
        {
            List<string> playedThrough;
            using (var game = GameHost.Start(3))
            {
                var career = new Career(game, 3, Reflexes.Person);
                Play(career, runs: 2);
                KeptCareer.Keep(game, career, [1], folder);
                playedThrough = Play(career, runs: 2);
            }

            var (resumed, again) = KeptCareer.Read(folder).Resume(folder, Reflexes.Person);
            using (resumed)
                Assert.Equal(playedThrough, Play(again, runs: 2));
            Assert.Equal([1], KeptCareer.Read(folder).RunsByChapter);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A kept career ends its sitting where it would have ended it anyway, having just cleared a chapter.</summary>
    [Fact]
    public void Keeping_a_career_as_it_clears_a_chapter_changes_nothing_that_it_plays_next()
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-kept-").FullName;
        try
        {
            List<string> Career(bool keep)
            {
                using var game = GameHost.Start(3);
                var career = new Career(game, 3, Reflexes.Person);
                career.Prepare();
                Assert.Equal(RunEnd.Won, career.Play(1).End);
                if (keep)
                    KeptCareer.Keep(game, career, [1], folder);
                return Play(career, runs: 2);
            }

            Assert.Equal(Career(keep: false), Career(keep: true));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Each run's standing before it and the hash of all it did.</summary>
    static List<string> Play(Career career, int runs) =>
        [
            .. Enumerable
                .Range(0, runs)
                .Select(_ =>
                {
                    career.Prepare();
                    var standing = career.Standing;
                    return $"{standing} {career.Play(1).Hash}";
                }),
        ];
}
