/*
 * Checks how texts are kept on disk: the reader's search order, the writer's replacement of a
 * file, the refusal of names that leave the folder, and the cipher beneath both. Reader and writer
 * take a folder, a name and an optional key, and without a key the encrypted .bytes files play no
 * part.
 */
using Zindora.ZoLibs.Storage;

namespace Zindora.Tests.Tools.ZoLibs;

public sealed class FileStoreTests : ToolBench
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Project = "Assets/Resources/Sheets";

    [Fact]
    public void A_document_is_read_from_the_first_place_that_has_it()
    {
        // Sources are added from the weakest to the strongest, so each new file has to win over
        // those before it: plain resource, encrypted resource, plain copy, encrypted copy.
        Put("content/Sheets/decrypt/items.txt", "plain resource");
        Assert.Equal("plain resource", Read(Key));

        Put("content/Sheets/items.bytes", zoCrypto.encrypt("secret resource", Key)!);
        Assert.Equal(("secret resource", "plain resource"), (Read(Key), Read(null)));

        Put("content/Sheets/items.bytes", "no cipher text");
        // Text that will not decrypt ends the search with null; the plain resource is still there
        // but is not used instead.
        Assert.Null(Read(Key));

        Put("data/items.txt", "\uFEFFplain copy");
        Assert.Equal("plain copy", Read(Key));

        Put("data/items.bytes", zoCrypto.encrypt("secret copy", Key)!);
        Assert.Equal("secret copy", Read(Key));

        static string? Read(string? key) => new zoStringReader(Project, "items.json", key).update();
    }

    [Fact]
    public void A_write_replaces_the_file_whole_or_not_at_all()
    {
        var writer = new zoStringWriter(PathOf("out"), "items.json", null);
        var file = PathOf("out/decrypt/items.json.txt");
        Assert.True(writer.update("a long first text") && writer.update("short"));
        Assert.False(writer.update(""));

        // A folder at the path of the new file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(SafeFile.NewFileOf(file));
        Assert.ThrowsAny<Exception>(() => writer.update("never written"));
        Assert.Equal("short", File.ReadAllText(file));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_its_folder()
    {
        Put("private.txt", "private");
        Assert.Null(new zoStringReader("", "../private", null).update());
        Assert.False(new zoStringWriter(PathOf("out"), "../../private", null).update("overwritten"));
        Assert.False(new zoStringWriter("", PathOf("private"), null).update("overwritten"));
    }

    [Fact]
    public void The_cipher_is_plain_AES_with_a_block_of_padding()
    {
        // Made with: printf 'sixteen letters!' | openssl enc -aes-256-ecb -nopad -K <the key in hexadecimal>
        var cipher = zoCrypto.encrypt("sixteen letters!", Key)!;
        // The 16 bytes of text fill one block, so padding adds a whole second one. The reference
        // was made without padding, hence the comparison of the first 16 bytes alone.
        Assert.Equal(32, cipher.Length);
        Assert.Equal("14bce73bd8fac68e1f9ea7a83fa57ddc", Convert.ToHexStringLower(cipher[..16]));
        Assert.Null(zoCrypto.encrypt("text", "a key too short"));
    }
}
