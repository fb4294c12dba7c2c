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
