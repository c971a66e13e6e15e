using System.Text.Json;

namespace Zorvane.Soak;

/// <summary>A child's whole job: play one seed in this process and write its numbers to standard output, one JSON line each.</summary>
internal static class OneSeedRun
{
    public static int Play(SeedSettings settings)
    {
        var report = CampaignPlay.Play(settings, progress => Write(new SeedMessage(false, progress)));
        Write(new SeedMessage(true, report));
        return 0;
    }

    private static void Write(SeedMessage message) => Console.Out.WriteLine(JsonSerializer.Serialize(message, SoakJson.Default.SeedMessage));
}
