using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zindora.Server.Hosting;

/// <summary>
/// The addresses that a server is told to listen on. The web host takes a host that is no IP address for every interface, and
/// loses the host with a port that is no number, so a typo would open the server to the whole network: such an address is
/// refused before anything listens.
/// </summary>
public static class ListenAddresses
{
    private const string Separator = ";";
    private const string Localhost = "localhost";
    private static readonly string[] Schemes = ["http", "https"];
    private static readonly string[] Wildcards = ["*", "+"];

    /// <param name="urls">Addresses separated by ";", such as <c>http://127.0.0.1:8080</c>.</param>
    /// <returns>The same addresses, as the web host is to take them.</returns>
    /// <exception cref="ArgumentException">None is given, or one has no http scheme, a host that is no IP address, localhost or
    /// wildcard, or a port that is no number.</exception>
    public static string Checked(string urls)
    {
        var addresses = urls.Split(Separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (addresses.Length == 0)
            throw new ArgumentException("No address to listen on was given, such as http://127.0.0.1:8080.");
        foreach (var address in addresses)
        {
            if (WhyNot(address) is { } reason)
                throw new ArgumentException($"The server does not listen on {address}: {reason}");
        }
        return string.Join(Separator, addresses);
    }

    private static string? WhyNot(string address)
    {
        var schemeEnd = address.IndexOf("://", StringComparison.Ordinal);
        if (schemeEnd < 0 || !Schemes.Contains(address[..schemeEnd], StringComparer.OrdinalIgnoreCase))
            return "it must start with http:// or https://.";
        var authority = address[(schemeEnd + 3)..].Split('/')[0];
        // An IPv6 address holds colons of its own, so only the brackets around it tell where the port begins.
        var hostEnd = authority.StartsWith('[')
            ? authority.IndexOf(']') + 1 is var afterBracket and > 0 ? afterBracket : authority.Length
            : authority.IndexOf(':') is var colon and >= 0 ? colon : authority.Length;
        var (host, port) = (authority[..hostEnd], authority[hostEnd..]);
        if (!IsHost(host))
        {
            return $"\"{host}\" is neither an IP address (an IPv6 one in brackets) nor {Localhost}. To listen on every interface, "
                + "say so with the host 0.0.0.0, [::], * or +.";
        }
        if (port.Length > 0 && !(port.StartsWith(':') && IsPort(port[1..])))
            return $"\"{port.TrimStart(':')}\" is not a port number.";
        return null;
    }

    private static bool IsHost(string host) =>
        host.Equals(Localhost, StringComparison.OrdinalIgnoreCase) || Wildcards.Contains(host) ||
        (host.StartsWith('[') && host.EndsWith(']')
            ? IPAddress.TryParse(host[1..^1], out var v6) && v6.AddressFamily == AddressFamily.InterNetworkV6
            : IPAddress.TryParse(host, out var v4) && v4.AddressFamily == AddressFamily.InterNetwork);

    private static bool IsPort(string port) =>
        port.Length > 0 && port.All(char.IsAsciiDigit) &&
        int.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= IPEndPoint.MaxPort;
}
