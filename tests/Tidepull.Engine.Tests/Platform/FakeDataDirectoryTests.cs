/*
 * Checks who deletes the temporary folder behind the fake platform services. A scene that makes
 * its own services takes their folder down with it, while services passed in stay usable after
 * that scene is disposed. A folder path passed to the services likewise survives their disposal.
 */
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Engine.Tests.Platform;

public class FakeDataDirectoryTests
{
    [Fact]
    public void A_scene_with_its_own_stand_ins_deletes_their_folder_and_its_files_when_disposed()
    {
        var scene = new Scene();
        var folder = scene.Services.DataDirectory;
        // A file inside means the folder can only go if its contents are deleted with it.
        File.WriteAllText(Path.Combine(folder, "save.dat"), "progress");

        scene.Dispose();

        Assert.False(Directory.Exists(folder));
        // Asking again makes no new folder that nothing would delete.
        Assert.Throws<ObjectDisposedException>(() => scene.Services.DataDirectory);
    }

    [Fact]
    public void Services_handed_to_a_scene_outlive_it_and_a_folder_handed_to_the_stand_ins_outlives_them()
    {
        var given = Directory.CreateTempSubdirectory("tidepull-given-");
        try
        {
            var services = PlatformServices.CreateFakes();
            var folder = services.DataDirectory;
            new Scene(services).Dispose();
            Assert.True(Directory.Exists(folder));
            services.Dispose();
            Assert.False(Directory.Exists(folder));

            PlatformServices.CreateFakes(dataDirectory: given.FullName).Dispose();
            Assert.True(Directory.Exists(given.FullName));
        }
        finally
        {
            given.Delete(recursive: true);
        }
    }
}
