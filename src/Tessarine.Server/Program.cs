return 0; // TODO(server)
