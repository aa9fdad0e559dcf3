using Corvanes.ZOR;
using Quorvex.Content;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

/// <summary>The content SDK on an otherwise empty runtime, against a real server.</summary>
public abstract class SdkFixture : IDisposable
{
    protected SdkFixture()
    {
        Test.Home.Write("settings.json", Json.Write(new { sdk = Service.Settings }));

        // The SDK's short waits must not run out just because the machine is busy.
        Test.Host.RemotePatience = TimeSpan.FromSeconds(10);
    }

    protected static ZORSDK Sdk => ZORSDK.Instance!;

    protected TestHost Test { get; } = new();

    protected LoopbackServer Server => Service.Server;

    private protected ContentService Service { get; } = new();

    public void Dispose()
    {
        Test.Dispose();
        Service.Dispose();
    }

    protected ZORHelperBase Start(string key = ContentService.Key) => Test.Add(new ZORHelperBase { ZOR_key = key });

    protected ZORHelperBase StartConfigured()
    {
        var bridge = Start();
        Test.RunUntil(Sdk.CheckFileConfig);
        return bridge;
    }

    protected void RunUntilLogged(string text) => Test.RunUntil(() => Test.LogLines.Any(line => line.Contains(text)));
}
