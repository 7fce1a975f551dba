// Blurs the red channel along one direction.
#depth Off
#cull Off

#vertex
#include Engine/Plain

#fragment
uniform sampler2D _MainTex;
uniform vec4 _Offsets; // xy: a sixth of the blur's reach, in the texture's pixels
in vec2 uv;
out vec4 result;

void main() {
  // One sample for each pixel, or a wide blur shows bands.
  vec2 reach = 6.0 * _Offsets.xy;
  float steps = clamp(ceil(length(reach)), 1.0, 64.0);
  vec2 stride = reach / steps / vec2(textureSize(_MainTex, 0));
  float sum = 0.0;
  for (float i = 1.0 - steps; i < steps; i++)
    sum += texture(_MainTex, uv + stride * i).r * (steps - abs(i));
  result = vec4(vec3(sum / (steps * steps)), 1.0);
}
