using Haulage.Engine.Scenes;

namespace Haulage.Game.Platform.Ads.Bridge;

/// <summary>
/// Replies that reach the game on its main thread, in the order the platform gave them, at the
/// start of the next frame: the reward code of the pages expects to run there, never in the middle
/// of a frame or on the platform's own thread.
/// </summary>
static class MainThreadReplies
{
    public static IInitReply Posted(World game, IInitReply reply) => new PostedInit(game, reply);

    public static IVideoReply Posted(World game, IVideoReply reply) => new PostedVideo(game, reply);

    sealed class PostedInit(World game, IInitReply reply) : IInitReply
    {
        public void Ready() => game.Post(reply.Ready);

        public void Failed(int code, string message) => game.Post(() => reply.Failed(code, message));
    }

    sealed class PostedVideo(World game, IVideoReply reply) : IVideoReply
    {
        public void Shown() => game.Post(reply.Shown);

        public void ShowFailed(int code, string message) => game.Post(() => reply.ShowFailed(code, message));

        public void Clicked() => game.Post(reply.Clicked);

        public void Closed() => game.Post(reply.Closed);

        public void Completed() => game.Post(reply.Completed);

        public void Skipped() => game.Post(reply.Skipped);

        public void Rewarded() => game.Post(reply.Rewarded);
    }
}
