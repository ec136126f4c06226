/*
 * Uploads and downloads the player's save through RemoteSave and checks what comes back, what is
 * refused and which keys take part. Values written through UserSaveManager join the upload, while
 * those written only through LocalStore stay on the device unless their key is built in. Most
 * tests work directly on the uploaded file, which CloudFile finds on the disk, or switch the cloud
 * service between failing and working. The last one asks the file service itself for addresses
 * that point elsewhere.
 */
namespace Varnholt.Tests;

public class CloudSaveTests
{
    /// <summary>
    /// Single throws unless there is exactly one such file, so an upload has to come first.
    /// </summary>
    static string CloudFile => Directory.GetFiles(App.DataFolder, "game.sav", SearchOption.AllDirectories).Single();

    [Fact]
    public void A_download_brings_back_what_was_uploaded_and_leaves_the_rest() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Nothing has been uploaded yet, so there is nothing to bring back.
            Assert.False(game.Await(RemoteSave.Instance.DownloadSave));
            Write(1);
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
            Write(2);
            UserSaveManager.SetInt("HasUnlockCityNum", 4);
            Assert.True(game.Await(RemoteSave.Instance.DownloadSave));

            // Has the wallet take up the downloaded values before Money is read.
            Wallet.RefreshPrefs();
            // The first three values return to the uploaded 1. "device only" keeps its 2, because
            // it was written past UserSaveManager.
            Assert.Equal(
                (1.0, 1, 1f, 2),
                (
                    Wallet.Money,
                    LocalStore.GetInt("count"),
                    LocalStore.GetFloat("share"),
                    LocalStore.GetInt("device only")
                )
            );
            // The 4 was set after the upload, so the download has to take it back.
            Assert.Equal(1, LocalStore.GetInt("HasUnlockCityNum"));

            static void Write(int value)
            {
                Wallet.AddMoney(value - Wallet.Money, true);
                UserSaveManager.SetInt("count", value);
                UserSaveManager.SetFloat("share", value);
                LocalStore.SetInt("device only", value);
            }
        });

    [Fact]
    public void A_damaged_or_foreign_file_is_refused_and_changes_nothing() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            UserSaveManager.SetInt("count", 1);
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
            UserSaveManager.SetInt("count", 2);
            var sound = File.ReadAllBytes(CloudFile);
            byte[] flipped = [.. sound];
            flipped[sound.Length / 2] ^= 1;
            // These fail at different depths: nothing at all, a cut end, one flipped bit, plain
            // JSON, a file of another kind, and two that RecordFile wrote itself, so that only
            // their contents are wrong.
            byte[][] files =
            [
                [],
                sound[..^40],
                flipped,
                "{\"count\": 1}"u8.ToArray(),
                new SaveKeyList([], [], []).ToBytes(),
                RecordFile.Write("varnholt-save-1", writer => writer.Write(int.MaxValue)),
                RecordFile.Write("varnholt-save-1", writer => writer.Write([1, 0, 0, 0, 100, 65])),
            ];
            foreach (var file in files)
            {
                File.WriteAllBytes(CloudFile, file);
                Assert.False(game.Await(RemoteSave.Instance.DownloadSave));
                // The sound upload held 1, so a refused file that was applied even in part could
                // show here.
                Assert.Equal(2, LocalStore.GetInt("count"));
            }
        });

    [Fact]
    public void An_upload_that_broke_off_does_not_block_the_next() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Assert.False(
                game.Await(done =>
                {
                    RemoteSave.Instance.UploadSave(done);
                    // The service fails only after the upload has begun, so the upload breaks off
                    // under way and must still report false.
                    Outside.CloudFiles.Put(ServiceCondition.Failing);
                })
            );
            Outside.CloudFiles.Put(ServiceCondition.Working);
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
        });

    [Fact]
    public void The_registry_keeps_built_in_downloaded_and_once_unwritable_keys()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            var registry = App.DataPath("remote_save.sav");
            // An empty registry is in place before the boot, so the built-in keys must come from
            // the game and not from this file.
            File.WriteAllBytes(registry, new SaveKeyList([], [], []).ToBytes());
            game.Boot();
            // LocalStore does not register the key, so it is uploaded only if it is built in.
            LocalStore.SetInt("iapSuccessCount", 1);
            // This upload creates the file that is overwritten next with a save holding just
            // "downloaded".
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
            File.WriteAllBytes(CloudFile, new SaveKeyValue([("downloaded", 2)], [], []).GetPayload());
            Assert.True(game.Await(RemoteSave.Instance.DownloadSave));
            UserSaveManager.SetInt("written", 3);

            // A folder with the temporary file's name stops the registry from being written while
            // the game is away. Once it is gone, the quit must write what is still unsaved.
            var obstacle = Directory.CreateDirectory(registry + ".tmp");
            game.Away(1);
            obstacle.Delete();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(game.Await(RemoteSave.Instance.UploadSave));
            var uploaded = SaveKeyValue.ParsePayload(File.ReadAllBytes(CloudFile)).intKeyValues;
            // Superset lets the upload hold other keys as well; only these three have to be among
            // them.
            Assert.Superset(
                new HashSet<(string, int)> { ("iapSuccessCount", 1), ("downloaded", 2), ("written", 3) },
                uploaded.ToHashSet()
            );
        });
    }

    [Theory]
    [InlineData("../../game.log")]
    [InlineData("../game.log")]
    [InlineData("000000000000000000000000/..")]
    public void An_address_cannot_leave_the_accounts_folder(string address) =>
        Sandbox.Play(game =>
        {
            // Makes sure that game.log exists, so an address that did lead out of the folder would
            // find a file and fail the test.
            Log.Info("There is a log to be had.");
            Directory.CreateDirectory(App.DataPath("accounts"));
            // Either refusal will do, for a malformed address or an unknown player; a reply
            // without an error yields false.
            Assert.True(
                game.Await(done =>
                    Outside.CloudFiles.Get(
                        address,
                        reply =>
                            done(reply.Error?.Message is "That is not a file address." or "There is no such player.")
                    )
                )
            );
        });
}
