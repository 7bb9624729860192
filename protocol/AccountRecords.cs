namespace Zindora.Protocol;

/// <summary>Logs a device in.</summary>
public sealed record Login_PostData
{
    public string device_id = "";
    public string token = "";
    public string platform = "";
    public string tag = "";
}

/// <summary>The account that the device holds.</summary>
public sealed record Login_ReturnData
{
    public AccountData account = new();

    /// <summary>An account as its owner sees it.</summary>
    public sealed record AccountData
    {
        public int id;
        public string tag = "";
        public string platform = "";
        public string version = "";

        /// <summary>1 when the account is suspended.</summary>
        public int block;
        public string first_login = "";
        public string create_date = "";
        public string passkey = "";
    }
}

/// <summary>Asks to move the account with this tag and pass key to this device.</summary>
public sealed record UserTransfer_PostData
{
    public string device_id = "";
    public string tag = "";
    public string passkey = "";
}

/// <summary>Takes one gift.</summary>
public sealed record Gift_SendData
{
    public int id;
}

/// <summary>The gifts that wait for a player.</summary>
public sealed record Gift_ResultData
{
    public int result;
    public GiftData[] gift = [];
}

/// <summary>One gift of stars or diamonds; a negative count is a deduction.</summary>
public sealed record GiftData
{
    public int id;

    /// <summary>One of <see cref="GiftType"/>.</summary>
    public string type = "";
    public int count;
    public string title = "";
    public string message = "";
}
