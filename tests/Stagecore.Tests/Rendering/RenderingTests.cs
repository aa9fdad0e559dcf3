using Stagecore.Net;
using Stagecore.Rendering;

namespace Stagecore.Tests;

public sealed class RenderingTests
{
    /// <summary>One red pixel above one blue one.</summary>
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAIAAAAW4yFwAAAADUlEQVR4nGP4zwAC/wEIAAH/2ZC7NQAAAABJRU5ErkJggg==");

    [Fact]
    public void A_downloaded_picture_decodes_bottom_row_first()
    {
        using var server = new LoopbackServer();
        using var test = new TestHost();

        var request = WebRequest.GetTexture(server.On("/cover", Reply.Ok(Png))).Send();
        test.RunUntil(() => request.IsDone);

        var texture = request.Texture!;
        Assert.Equal((Color.Blue, Color.Red), (texture.GetPixel(0, 0), texture.GetPixel(0, 1)));
    }

    [Fact]
    public void An_empty_foreign_cut_off_or_oversized_picture_is_refused()
    {
        byte[] oversized = [.. Png[..18], 0x7F, .. Png[19..]];
        byte[][] files = [[], [.. "<html>"u8], Png[..20], Png[..45], [0xFF, 0xD8, 0xFF], oversized];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Texture.Decode(file)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_the_screen_point_of_a_place_leads_back_to_it(bool orthographic)
    {
        using var test = new TestHost();
        var camera = test.Add(new Camera { IsOrthographic = orthographic });
        camera.SceneObject.At(1f, 4f, -6f).Turned(15f, 20f, 0f);
        var place = camera.Transform.ToWorld(new Vector3(1f, -2f, 10f));

        var onScreen = camera.WorldToScreen(place);
        var ray = camera.ScreenRay(onScreen.AsVector2());

        Assert.Equal(orthographic ? 366f : 353.1f, onScreen.X, tolerance: 0.1f);
        Assert.Equal(orthographic ? 288f : 313.7f, onScreen.Y, tolerance: 0.1f);
        Assert.Equal(0f, Vector3.Distance(place, ray.At(Vector3.Distance(ray.Origin, place))), tolerance: 0.001f);
    }
}
