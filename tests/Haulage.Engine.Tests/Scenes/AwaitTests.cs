/*
 * Checks that async code awaiting a world's tasks resumes on the thread that runs the frames, and
 * at the right frame. The continuations only get their turn as RunFrame is called, so each test
 * starts the async work, runs a few frames and then looks at what it recorded.
 */
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Scenes;

public sealed class AwaitTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    sealed class Loader : Behaviour
    {
        public GameObject? Loaded;
        /// <summary>
        /// Stays 0, which is no managed thread's id, if the await never resumes.
        /// </summary>
        public int Thread;

        protected internal override void OnFirstFrame() => Load();

        async void Load()
        {
            Loaded = await GameObject.World!.Assets.Instantiate("Crate");
            Thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_plain_await_on_a_load_continues_on_the_main_thread_between_frames()
    {
        world.Assets.AddTemplate("Crate", () => new GameObject("Crate"));
        var loader = new GameObject("Loader").AddComponent<Loader>();
        for (var i = 0; i < 3; i++)
            world.RunFrame();
        Assert.Equal("Crate", loader.Loaded?.Name);
        Assert.Equal(Environment.CurrentManagedThreadId, loader.Thread);
    }

    [Fact]
    public void Awaiting_the_next_frame_over_and_over_goes_on_once_a_frame()
    {
        var frames = new List<long>();
        async void EveryFrame()
        {
            for (var i = 0; i < 4; i++)
            {
                await world.NextFrame();
                frames.Add(world.Time.FrameCount);
            }
        }

        // Runs up to its first await before any frame, so the first number noted is 1. Resuming
        // twice within a frame would repeat a number, and resuming late would skip one.
        EveryFrame();
        for (var i = 0; i < 6; i++)
            world.RunFrame();

        Assert.Equal([1, 2, 3, 4], frames);
    }
}
