/*
 * Checks which instance a SingletonMono reports as current while instances come and go and scenes
 * change. Service adds nothing to the base class, so only the inherited bookkeeping is exercised.
 */
namespace CorvaneExtra.Tests;

public class SingletonTests : TestRun
{
    [Fact]
    public void The_instance_created_last_is_current_and_an_earlier_one_takes_over_from_it()
    {
        Assert.Null(Service.Current);
        var (first, second, third) = (Create(), Create(), Create());
        second.DestroyNow();
        Assert.Same(third, Service.Current);
        third.DestroyNow();
        // The second is already gone, so the role must skip it and pass to the first.
        Assert.Same(first, Service.Current);

        static Service Create() => new SceneObject("service").Add<Service>();
    }

    [Fact]
    public void An_instance_that_never_ran_is_found_only_in_the_active_scene_and_forgotten_with_it()
    {
        Scenes.Register("asleep", () => new SceneObject("service").Add<Service>().SceneObject.SetActive(false));
        Scenes.Register("empty", () => { });

        // The additive scene is loaded but not active, so its sleeping instance stays out of
        // reach.
        Scenes.Load("asleep", SceneLoadMode.Additive);
        Assert.Null(Service.Current);
        Scenes.Load("asleep");
        Assert.NotNull(Service.Current);
        Scenes.Load("empty");
        Assert.Null(Service.Current);
    }

    private sealed class Service : SingletonMono<Service>;
}
