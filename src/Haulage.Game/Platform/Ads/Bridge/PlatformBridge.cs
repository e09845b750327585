using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Game.Platform.Ads.Bridge;

/// <summary>The world's platform: the desktop's own house platform unless another was put in.</summary>
public static class PlatformBridge
{
    public static IPlatformBridge Of(World world)
    {
        if (world.Service<IPlatformBridge>() is { } bridge)
            return bridge;
        var house = new HousePlatform(world);
        world.AddService<IPlatformBridge>(house);
        return house;
    }

    /// <summary>Puts a platform in place of the house one (a device's own, when there is one).</summary>
    public static void Use(World world, IPlatformBridge bridge) => world.AddService(bridge);
}
