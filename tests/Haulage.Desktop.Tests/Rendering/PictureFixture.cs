using Haulage.Desktop.Capture;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>One hidden window and renderer shared by the picture tests; they need a display.</summary>
public sealed class PictureFixture : IDisposable
{
    internal Snapshot Snapshot { get; } = Snapshot.Open();

    public void Dispose() => Snapshot.Dispose();
}
