/*
 * Loads and unloads one crowded scene 26 times and checks that objects, physics bodies, asset
 * handles, voices and device resources don't pile up. The test makes a first visit, takes a
 * baseline after it, repeats the visit 25 times and compares. Visit loads the scene, starts things
 * that could hold on to its objects, unloads it and hands back only weak references. Idle frames
 * before each count let the device free what is no longer used.
 */
using System.Reactive;
using System.Runtime.CompilerServices;
using Chalkline.Desktop;

namespace Chalkline.Tests;

public sealed class SceneLeakTests
{
    private const string BusyScene = """
        { "children": {
          "Camera": { "position": [0, 1, -8], "components": { "Camera": { "background": "black" }, "CameraBrain": {} } },
          "View": { "position": [0, 1, -8], "components": { "VirtualCamera": {}, "ImpulseSource": {} } },
          "Sun": { "rotation": [60, 0, 0], "components": { "Sunlight": { "shadowResolution": 64 } } },
          "Floor": { "position": [0, -1, 0], "components": { "BoxCollider": { "size": [9, 1, 9] } } },
          "Crate": { "components": {
            "RigidBody": {}, "BoxCollider": {}, "Probe": {}, "AudioSource": { "clip": "Hum" }, "ParticleEmitter": { "burst": 5 },
            "ParticleRenderer": {},
            "Animator": { "controller": { "layers": [{ "states": { "Only": {} } }] } }
          } },
          "Zone": { "components": {
            "SphereCollider": { "isTrigger": true },
            "MeshRenderer": { "mesh": { "shape": "Box" }, "materials": [{ "shader": "Unlit", "textures": { "_MainTex": "Dot" } }], "castsShadow": true }
          } },
          "Ui": {
            "rect": {}, "components": { "Canvas": {}, "EventSystem": {}, "Image": { "sprite": "Dot" }, "Button": {} },
            "children": { "Text": { "rect": {}, "components": { "Label": { "text": "Hi" } } } }
          }
        } }
        """;

    [Fact]
    public void Loading_and_unloading_a_scene_many_times_leaves_no_object_body_handle_or_gpu_resource()
    {
        using var engine = new DrawnEngine(engine =>
        {
            (engine.Host.Width, engine.Host.Height) = (54, 96);
            engine.WriteContent("Scenes/Busy.json", BusyScene);
            engine.WriteContent("Dot.png", new Texture(2, 2).EncodeToPng());
            engine.WriteContent("Note.txt", "");
            engine.WriteSound("Hum", seconds: 5);
        });
        var audio = new RecordingAudio();
        engine.Host.Audio = audio;

        // The first visit makes what stays for the whole run: the screen's picture, the shadow map, built-in shaders.
        Visit(engine);
        engine.RunFrames(GlDevice.FramesKeptUnused + 1);
        var (assets, resources) = (AssetCatalog.LoadedAssetCount, engine.Device.ResourceCount);

        // SelectMany is lazy, so ToArray is what runs the 25 visits here.
        var objects = Enumerable.Range(0, 25).SelectMany(_ => Visit(engine)).ToArray();
        // Shows that the visits did make device resources, which are still waiting to be freed;
        // without it the final comparison could pass on a scene that draws nothing.
        Assert.True(engine.Device.ResourceCount > resources);
        engine.RunFrames(GlDevice.FramesKeptUnused + 1);
        GC.Collect();

        // Collected targets are null and OfType drops them, so a failure names just the objects
        // that something still holds.
        Assert.Empty(objects.Select(weak => weak.Target).OfType<SceneObject>().Select(kept => kept.Name));
        Assert.Equal((0, 0), (Physics.BodyCount, AssetCatalog.OpenHandleCount));
        Assert.Equal((assets, resources), (AssetCatalog.LoadedAssetCount, engine.Device.ResourceCount));
        // One voice for each of the 1 + 25 visits, and none still playing though the sound lasts 5
        // seconds.
        Assert.Equal((26, 0), (audio.Voices.Count, audio.Playing.Length));
    }

    // Not inlined, so that no variable of the test keeps an object from the collector.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Visit(TestEngine engine)
    {
        var scene = AssetCatalog.LoadScene("Busy", SceneMode.Additive);
        engine.RunFrame();
        var probe = Scenes.Find<Probe>()!;
        // The sound, the endless stream and the 100-second tween are all unfinished at the unload,
        // so each could keep the probe alive if it didn't end with its object.
        probe.Require<AudioSource>().Play();
        probe.EveryFrame().Subscribe(Observer.Create<long>(_ => { }));
        Tween.MoveZ(probe.Transform, to: 1, duration: 100);
        AssetCatalog.Load<TextAsset>("Note").DisposeWith(probe.SceneObject);
        engine.Click(Screen.Size / 2);
        // A count above zero here gives the zero at the end its meaning.
        Assert.Equal(2, Physics.BodyCount);

        var objects = Scenes.AllObjects().Select(found => new WeakReference(found)).ToArray();
        AssetCatalog.UnloadScene(scene);
        engine.RunFrame();
        return objects;
    }
}
