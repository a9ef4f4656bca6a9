/*
 * Checks that a storage item persists when SaveItem is called and that disposing its storage ends
 * this, by reading the value back through a second storage.
 */
using Quarn.App.Data;

namespace Tolvek.Vantholm.Tests.Framework.Data;

public sealed class DataStorageTests
{
    [Fact]
    public void An_item_is_saved_on_request_until_its_storage_is_disposed()
    {
        using var host = new TestHost();
        var storage = new DataStorage<Score>();
        storage.Data.Points = 7;
        storage.Data.SaveItem();

        storage.Dispose();
        storage.Data.Points = 8;
        storage.Data.SaveItem();

        // A fresh storage reads 7, not 8, because the second SaveItem came after disposal.
        Assert.Equal(7, new DataStorage<Score>().Data.Points);
        Assert.Throws<InvalidCastException>(() => new DataStorage<IStorageItem>());
    }

    public sealed class Score : StorageItem
    {
        public int Points { get; set; }

        public override int Version => 1;

        protected override string StorageItemName => nameof(Score);
    }
}
