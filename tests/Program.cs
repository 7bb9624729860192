using Zindora.Tests.Engine.Storage;
using Zindora.Tests.Social;

// The test runner never calls this. It is the process that a test starts where the test process itself cannot serve: the
// stored-settings test kills it, and the news badge's test gives it another time zone.
if (args is [NewsBadgeTests.ChildMode, var lastLook])
    NewsBadgeTests.LookAtTheNews(lastLook);
else if (args is [var folder])
    StoreTests.FlushUntilKilled(folder);
