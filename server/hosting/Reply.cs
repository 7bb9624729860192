namespace Zindora.Server.Hosting;

/// <summary>Makes the replies that hold nothing but a result code.</summary>
internal static class Reply
{
    public static Result_ReturnData Success => Code(ResultCode.Success);

    public static Result_ReturnData Refused => Code(ResultCode.Refused);

    public static Result_ReturnData SuccessIf(bool done) => done ? Success : Refused;

    public static Result_ReturnData Code(int result) => new() { result = result };
}
