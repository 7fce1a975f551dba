// For images, which nothing in the world may hide.
#include CrossFade
#depth Off
