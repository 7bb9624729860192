using Zindora.Tests.Engine.Storage;

// The test runner never calls this. It is the process that the stored-settings test starts in order to kill it.
if (args is [var folder])
    StoreTests.FlushUntilKilled(folder);
