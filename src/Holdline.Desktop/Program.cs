// PENDING(platform)
return 0;
