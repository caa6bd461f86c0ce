/*
 * Hands over the arguments and exits with CommandLine.Run's result.
 */
using Pinnaval.Startup;

return CommandLine.Run(args);
