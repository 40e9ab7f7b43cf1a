/*
 * Checks how the HUD is fitted to the camera and the screen shape, using a small stub scene
 * instead of a real battle. Build makes a camera, the HUD pieces and one of two follower
 * components, loads the scene and runs two frames; the tests then read the camera size and the
 * heights of the pieces. The scene's name matters, because the fit applies on "Game" and leaves
 * the start screen and the maze alone.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Hud;

public sealed class CameraFitTests
{
    /// <summary>
    /// The caller must dispose the returned host. The slot machine object exists in both variants,
    /// but only the slot machine follower is given a reference to it.
    /// </summary>
    private static (HeadlessHost Host, Camera Camera, GameObject Shovel, GameObject Sun, GameObject Bar, GameObject Machine) Build(
        int width, int height, string scene, bool slotMachine)
    {
        var host = new HeadlessHost();
        host.SetScreenSize(width, height);
        // These locals are filled by the scene's build callback, so they hold real objects only
        // once the scene has been loaded.
        GameObject shovel = null!, sun = null!, bar = null!, machine = null!;
        Camera camera = null!;
        host.World.Scenes.Register(0, scene, () => new StubScene(scene, build: world =>
        {
            var cam = new GameObject("Main Camera", world) { Tag = "MainCamera" };
            cam.Transform.Position = new Vector3(1.1f, 0f, -1f);
            camera = cam.AddComponent<Camera>();
            shovel = new GameObject("ShovelBg", world);
            shovel.Transform.Position = new Vector3(-1f, 0f, 0.5f);
            sun = new GameObject("SunLabel", world);
            bar = new GameObject("ProgressBar", world);
            bar.Transform.Position = new Vector3(4f, 0f, 0f);
            machine = new GameObject("SlotMachine", world);
            var hud = new GameObject("HUD", world);
            if (slotMachine)
            {
                var fit = hud.AddComponent<FollowWithCameraSlotMachine>();
                (fit.ShovelBg, fit.SunLabel, fit.ProgressBar, fit.SlotMachine) = (shovel, sun, bar, machine);
            }
            else
            {
                var fit = hud.AddComponent<FollowWithCamera>();
                (fit.ShovelBg, fit.SunLabel, fit.ProgressBar) = (shovel, sun, bar);
            }
        }));
        host.LoadScene(scene);
        host.RunFrames(2);
        return (host, camera, shovel, sun, bar, machine);
    }

    /// <summary>
    /// The first two rows are 4:3 and get the taller view. The others, from 1.6 up to about 2.37,
    /// share one set of heights, so extra width changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 3.35f, 3.18f, -3.14f, 2.81f)]
    [InlineData(1280, 960, 3.35f, 3.18f, -3.14f, 2.81f)]
    [InlineData(1920, 1080, 3f, 2.82f, -2.8f, 2.45f)]
    [InlineData(1280, 800, 3f, 2.82f, -2.8f, 2.45f)]
    [InlineData(2560, 1080, 3f, 2.82f, -2.8f, 2.45f)]
    public void The_hud_fits_the_screen_shape(int width, int height, float size, float top, float bottom, float machineY)
    {
        foreach (var slot in new[] { false, true })
        {
            var (host, camera, shovel, sun, bar, machine) = Build(width, height, "Game", slot);
            using (host)
            {
                Assert.Equal(size, camera.OrthographicSize, 5);
                Assert.Equal(top, shovel.Transform.Position.Y, 5);
                // X and Z keep the values given in Build, as the fit moves the pieces only in
                // height.
                Assert.Equal(-1f, shovel.Transform.Position.X, 5);
                Assert.Equal(0.5f, shovel.Transform.Position.Z, 5);
                Assert.Equal(top, sun.Transform.Position.Y, 5);
                Assert.Equal(bottom, bar.Transform.Position.Y, 5);
                Assert.Equal(4f, bar.Transform.Position.X, 5);
                // Without the slot machine follower nothing moves the machine, so it stays at 0.
                Assert.Equal(slot ? machineY : 0f, machine.Transform.Position.Y, 5);
            }
        }
    }

    [Fact]
    public void The_hud_follows_the_camera_at_depth_zero()
    {
        var (host, camera, _, _, _, _) = Build(1920, 1080, "Game", false);
        using (host)
        {
            camera.Transform.Position = new Vector3(3f, 0.5f, -1f);
            host.Step();
            var hud = host.World.Find("HUD")!;
            // X and Y are taken from the camera, but Z is 0 and not the camera's -1.
            Assert.Equal(new Vector3(3f, 0.5f, 0f), hud.Transform.Position);
        }
    }

    [Theory]
    [InlineData("MainScene", false)]
    [InlineData("MiniMaze", false)]
    [InlineData("MainScene", true)]
    public void The_start_screen_and_the_maze_are_left_alone(string scene, bool slot)
    {
        // A 4:3 screen would give size 3.35 and a shovel height of 3.18 if the fit were applied,
        // so 5 and 0 show that it was not.
        var (host, camera, shovel, _, _, _) = Build(1024, 768, scene, slot);
        using (host)
        {
            Assert.Equal(5f, camera.OrthographicSize);
            Assert.Equal(0f, shovel.Transform.Position.Y);
        }
    }
}
