/*
 * Runs a web server process for one test: the constructor writes a configuration into a temporary
 * folder, starts the program and returns once the port accepts connections, and Dispose stops it
 * and deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Corvo.Mosaica.Offline.Tests.Content;

/// <summary>A real web server on a free port, serving an empty folder of its own.</summary>
internal sealed class Nginx : IDisposable
{
    // Outside an administrator's search path, this is where the package puts it.
    private const string Installed = "/usr/sbin/nginx";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("nginx-");
    private readonly int port = FreePort();
    private readonly Process process;

    public Nginx()
    {
        // Relative paths are taken from the folder given with -p, so the buffers land in home and
        // not in system folders that an ordinary user may not write to.
        string[] buffers = ["client_body", "proxy", "fastcgi", "uwsgi", "scgi"];
        File.WriteAllText(Path.Join(home.FullName, "nginx.conf"), $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
                access_log off;
                {{string.Concat(buffers.Select(buffer => $"{buffer}_temp_path {buffer}; "))}}
                server { listen 127.0.0.1:{{port}}; root www; }
            }
            """);
        var program = File.Exists(Installed) ? Installed : "nginx";
        // With daemon and master process both off, the started process is the server itself, so
        // killing it leaves no worker behind.
        process = Process.Start(program, ["-p", home.FullName, "-c", "nginx.conf", "-e", "stderr"]);
        Assert.True(SpinWait.SpinUntil(IsListening, TimeSpan.FromSeconds(20)), "nginx did not start.");
    }

    public string Address => $"http://127.0.0.1:{port}/";

    public string Root => Path.Join(home.FullName, "www");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>
    /// Port 0 lets the system choose; the listener closes on return, so that nginx can bind the
    /// port.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, port: 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private bool IsListening()
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", port);
            return true;
        }
        catch (SocketException)
        {
            // A refused connection means not yet; the constructor asks again until its 20 seconds
            // are up.
            return false;
        }
    }
}
