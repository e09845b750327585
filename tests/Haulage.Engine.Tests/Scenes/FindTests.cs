using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Scenes;

public sealed class FindTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A yard with twins under a hidden shed, under a scrapped crate and across the kept scene,
    /// so that the first active one in walk order is seldom simply the first one made.
    /// </summary>
    void BuildYard()
    {
        var kept = new GameObject("Depot");
        world.KeepAcrossScenes(kept);
        Child("Lamp", kept).Tag = "Light";
        Child("Gate", kept);

        var shed = new GameObject("Shed");
        Child("Lamp", Child("Shelf", shed)).Tag = "Light";
        Child("Barrow", shed);
        shed.SetActive(false);

        var crate = new GameObject("Crate");
        Child("Barrow", crate);
        GameObject.Destroy(crate);

        var dock = new GameObject("Dock");
        var gate = Child("Gate", dock);
        Child("Hook", gate).SetActive(false);
        Child("Hook", dock);
    }

    static GameObject Child(string name, GameObject parent)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform);
        return go;
    }

    GameObject? Walked(Func<GameObject, bool> match) => world.AllObjects().FirstOrDefault(go => match(go) && go.ActiveInHierarchy);

    [Theory]
    [InlineData("Lamp", "Depot")]     // the shed's lamp is hidden with the shed; the kept scene's is found
    [InlineData("Barrow", null)]      // the shed's is hidden; the scrapped crate's goes with it
    [InlineData("Gate", "Dock")]      // the active scene before the kept one
    [InlineData("Hook", "Dock")]      // the gate's hook is switched off itself
    [InlineData("Crate", null)]       // destroyed, though not yet gone
    [InlineData("Shed", null)]
    [InlineData("Nowhere", null)]
    public void Find_takes_the_first_active_object_in_walk_order(string name, string? parent)
    {
        BuildYard();
        var found = world.Find(name);
        Assert.Same(Walked(go => go.Name == name), found);
        Assert.Equal(parent, found?.Transform.Parent?.GameObject.Name);
    }

    [Fact]
    public void Find_with_tag_passes_over_hidden_objects()
    {
        BuildYard();
        var lamp = world.FindWithTag("Light");
        Assert.Same(Walked(go => go.Tag == "Light"), lamp);
        Assert.Equal("Depot", lamp?.Transform.Parent?.GameObject.Name);
    }
}
