using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zindora.Server.Hosting;

/// <summary>
/// The addresses that a server is told to listen on. The web host takes a host that is no IP address for every interface, and
/// loses the host with a port that is no number, so a typo would open the server to the whole network: such an address is
/// refused before anything listens. So is one that the web host would only refuse once the database is open.
/// </summary>
public static class ListenAddresses
{
    private const string Separator = ";";
    private const string Localhost = "localhost";
    private const string Scheme = "http";
    private const string SecureScheme = "https";
    private const string FreePort = "0";
    private static readonly string[] Wildcards = ["*", "+"];
    private static readonly string[] Roots = ["", "/"];

    /// <param name="urls">Addresses separated by ";", such as <c>http://127.0.0.1:8080</c>.</param>
    /// <returns>The same addresses, as the web host is to take them.</returns>
    /// <exception cref="ArgumentException">None is given, or one is not plain http, has a host that is no IP address in full,
    /// localhost or wildcard, a port that is no number, or a path.</exception>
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
        var scheme = schemeEnd < 0 ? "" : address[..schemeEnd];
        if (scheme.Equals(SecureScheme, StringComparison.OrdinalIgnoreCase))
            return "it speaks only plain HTTP. To offer HTTPS, put it behind a proxy that adds it.";
        if (!scheme.Equals(Scheme, StringComparison.OrdinalIgnoreCase))
            return "it must start with http://.";
        var rest = address[(schemeEnd + 3)..];
        var pathStart = rest.IndexOf('/') is var slash and >= 0 ? slash : rest.Length;
        var (authority, path) = (rest[..pathStart], rest[pathStart..]);
        // An IPv6 address holds colons of its own, so only the brackets around it tell where the port begins.
        var hostEnd = authority.StartsWith('[')
            ? authority.IndexOf(']') + 1 is var afterBracket and > 0 ? afterBracket : authority.Length
            : authority.IndexOf(':') is var colon and >= 0 ? colon : authority.Length;
        var (host, port) = (authority[..hostEnd], authority[hostEnd..]);
        if (WhyNotHost(host) is { } reason)
            return reason;
        if (port.Length > 0 && !(port.StartsWith(':') && IsPort(port[1..])))
            return $"\"{port.TrimStart(':')}\" is not a port number.";
        // The web host finds a free port on one address only, and localhost stands for two.
        if (host.Equals(Localhost, StringComparison.OrdinalIgnoreCase) && port == ":" + FreePort)
            return $"a free port can only be had on one address, such as http://127.0.0.1:{FreePort}.";
        if (!Roots.Contains(path))
            return $"\"{path}\" is a path, and the server answers only at the root of its address, such as http://127.0.0.1:8080.";
        return null;
    }

    private static string? WhyNotHost(string host)
    {
        if (host.Equals(Localhost, StringComparison.OrdinalIgnoreCase) || Wildcards.Contains(host))
            return null;
        if (host.StartsWith('[') && host.EndsWith(']'))
        {
            if (IPAddress.TryParse(host[1..^1], out var v6) && v6.AddressFamily == AddressFamily.InterNetworkV6)
            {
                return v6.IsIPv4MappedToIPv6
                    ? $"\"{host}\" is the IPv4 address {v6.MapToIPv4()} in IPv6 form, which the system does not listen on. "
                        + $"Write it as {v6.MapToIPv4()}."
                    : null;
            }
        }
        else if (IPAddress.TryParse(host, out var v4) && v4.AddressFamily == AddressFamily.InterNetwork)
        {
            // A short or odd form, such as 0 for 0.0.0.0, would hide which address it is, every interface among them.
            return v4.ToString() == host
                ? null
                : $"\"{host}\" stands for {v4}{(v4.Equals(IPAddress.Any) ? ", every interface" : "")}. Write an IPv4 address as "
                    + $"its four numbers, {v4}.";
        }
        return $"\"{host}\" is neither an IP address (an IPv6 one in brackets) nor {Localhost}. To listen on every interface, "
            + "say so with the host 0.0.0.0, [::], * or +.";
    }

    private static bool IsPort(string port) =>
        port.Length > 0 && port.All(char.IsAsciiDigit) &&
        int.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= IPEndPoint.MaxPort;
}
