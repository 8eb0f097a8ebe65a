/*
 * Selects the backend address and project id that ZorvServerApi uses.
 */
namespace ZorvClientExample.ZorvServer;

public enum ServerType
{
    ServerTest,
    ServerProduct,
}
